/*
 * Follows names out of the data tables into the text sheets and the resource folder. Some names
 * stand in cells and are checked column by column through RequireNames; others are built from a
 * pattern in which # is replaced by a number or a cell. Keys are looked up in the English sheets,
 * and a separate test holds the Korean sheets to the same keys and placeholders, so the two
 * together cover both languages. IsBaked decides whether a sound or picture is there.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

/// <summary>Every text, sound and picture that the data names, or that the client derives from it, exists.</summary>
public class NameCheck
{
    [Theory]
    [InlineData("word", "DBHeroStat_Info", "UnitName")]
    [InlineData("static", "DBHeroStat_Info", "description")]
    [InlineData("word", "DBGroupInfo_Base", "BuildingName")]
    [InlineData("static", "DBGroupInfo_Base", "BuildingScript")]
    [InlineData("word", "DBSpell", "SpellName")]
    [InlineData("word", "DBGachaInfo", "GachaName")]
    [InlineData("word", "DBTierInfo", "TierName")]
    [InlineData("word", "DBStageInfo", "CastleName")]
    [InlineData("word", "DBStagetutorial", "Buildinginfo")]
    [InlineData("string", "DBStagetutorial", "Unit1info", "Unit2info", "Unit3info")]
    [InlineData("string", "DBAchievement_info", "AchievementName")]
    [InlineData("static", "DBGoods_info", "ProductValue")]
    public void TextKeysExist(string sheet, string file, params string[] columns)
    {
        var texts = Texts("EN", sheet);
        // A cell may list several keys, and each must exist. The pieces are not trimmed, so a
        // space after a comma becomes part of the key and fails.
        RequireNames(file, columns, cell => cell.Split(',').All(texts.ContainsKey), $"is no key of \"{sheet}\"");
    }

    [Fact]
    public void DerivedTextKeysExist()
    {
        // Numbers run from 1 to count, whatever the table's own keys are: the missions are keyed
        // from 0, but ten of them need MISSION_1 to MISSION_10.
        void RequireKeys(string sheet, string format, int count) => Assert.Empty(Enumerable.Range(1, count)
            .Select(n => format.Replace("#", $"{n}"))
            .Except(Texts("EN", sheet).Keys));

        RequireKeys("word", "MISSION_#", Rows("DBMission").Count);
        RequireKeys("word", "CHALLENGE_BOSS#", Rows("DBChallengeStage").Count);
        // Uses the key of the last row, not the number of rows, so the row with the highest key
        // has to stay last.
        RequireKeys("string", "STAGE#_INFO", Rows("DBStageInfo")[^1].Key);
        RequireKeys("static", "TIP_ALL_#", 20);
        Array.ForEach([1, 2, 3], step => RequireKeys("static", $"TIP_STEP{step}_#", 19));
        foreach (var row in Rows("DBGoods_info"))
        {
            // The sheet depends on how the product is bought, so changing a BuyType can also mean
            // moving its text.
            var sheet = row["BuyType"] == "RunGacha" ? "word" : "static";
            row.Require("ProductInfo", Texts("EN", sheet).ContainsKey(row["ProductInfo"]), $"is no key of \"{sheet}\"");
        }
    }

    [Fact]
    public void BothLanguagesHaveTheSameKeysAndPlaceholders()
    {
        // Reduces each text to its key and its sorted placeholders: "{1} of {0}" becomes "{0{1". A
        // translation may reorder them but not drop, add or repeat one. The pattern stops after
        // the digits, so a format such as {0:N0} counts as {0.
        static IEnumerable<string> Shapes(string language, string sheet) => Texts(language, sheet).Select(entry =>
            $"{sheet}/{entry.Key} {string.Concat(Regex.Matches(entry.Value, @"\{\d+").Select(m => m.Value).Order())}");

        foreach (var file in Directory.EnumerateFiles(Path.Combine(ResourceFolder, "Text", "EN")))
        {
            var sheet = Path.GetFileNameWithoutExtension(file);
            Assert.Equal(Shapes("EN", sheet).Order(), Shapes("KO", sheet).Order());
        }
    }

    /// <summary>
    /// The cell takes the place of # in the path. IconName appears under two folders, so each such
    /// icon has to exist in both.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/Sound/#", "DBHeroStat_Info", "SoundSpawn")]
    [InlineData("Sound/#", "DBHeroStat_Info", "SoundMove")]
    [InlineData("Prefabs/Sound/#", "DBHeroStat_Skill", "SoundAttack")]
    [InlineData("Prefabs/Sound/#", "DBSpell", "SoundSpell")]
    [InlineData("Prefabs/Sound/#", "DBNoticeInfo", "Sound")]
    [InlineData("UI/Game/#", "DBHeroStat_Info", "IconName", "DarkIconName")]
    [InlineData("UI/UnitInfo/#", "DBHeroStat_Info", "IconName")]
    [InlineData("UI/Tutorial/StageTutorial/#", "DBStagetutorial", "Unit1image", "Unit2image", "Unit3image")]
    [InlineData("UI/Deck/#", "DBStagetutorial", "Buildingimage")]
    [InlineData("UI/Deck/#", "DBGroupInfo_Base", "EmblemIcon", "BuildingIcon")]
    [InlineData("UI/Lobby/#", "DBTierInfo", "TierImage", "TierBGImage")]
    [InlineData("Prefabs/Map/#", "Map/DBMap", "resource_map", "resource_fog")]
    public void ResourcesExist(string path, string file, params string[] columns) =>
        RequireNames(file, columns, name => IsBaked(path.Replace("#", name)), $"is not baked as {path}");

    [Theory]
    [InlineData("UI/BoxList/Chest#_0", 0, 1, 2, 3, 4, 5, 7, 9, 10, 100, 200)]
    [InlineData("UI/BoxList/Chest#_5_Bottom|Top1|Top2|Top3|Top4", 0, 1, 2, 3, 4, 5, 7, 9, 10)]
    [InlineData("UI/BoxList/Reward_Chest_#", 0, 1, 2, 3, 4, 5, 10)]
    [InlineData("UI/Shop/ShopChest_#", 1, 2, 3)]
    [InlineData("UI/Result/Unitslot_#", 17, 18, 19)]
    [InlineData("UI/Game/Emoticon_#_1|2|3", 1, 2, 3, 4, 5, 6, 7, 8)]
    [InlineData("UI/Lobby/CharacterProfile_#", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16)]
    [InlineData("UI/Lobby/ChallengeCastle_#", 0, 1, 2, 3)]
    [InlineData("UI/Tutorial/Guide_#", 0, 1, 2, 3)]
    [InlineData("UI/Stage/StageMap_#", 0, 1, 2, 3, 4)]
    public void NumberedPicturesExist(string pattern, params int[] numbers)
    {
        // The part after the last underscore may hold alternatives split by |, and the + 1 keeps
        // the underscore in the shared prefix. "Emoticon_#_1|2|3" with eight numbers gives 24
        // paths.
        int split = pattern.LastIndexOf('_') + 1;
        var paths =
            from ending in pattern[split..].Split('|')
            from number in numbers
            select (pattern[..split] + ending).Replace("#", $"{number}");
        Assert.All(paths, path => Assert.True(IsBaked(path), $"{path} is not baked."));
    }

    [Theory]
    [InlineData("POPUP_NOTICE", "static", "string")]
    [InlineData("OK", "static", "word")]
    [InlineData("NOTSERVICEERROR", "static", "error")]
    [InlineData("2VS2_REQUEST", "word", "string")]
    public void KeysThatSeveralSheetsNeedAreInEach(string key, params string[] sheets) =>
        Assert.All(sheets, sheet => Assert.Contains(key, Texts("EN", sheet).Keys));

    [Fact]
    public void EveryResultCodeHasAnErrorText() => Assert.Empty(
        Enumerable.Range(0, 75)
            .Select(code => $"{(Packet_Result.Result)code}".ToUpperInvariant())
            .Except(Texts("EN", "error").Keys));

    [Fact]
    public void EveryCardUnitNamesAllThatItsCardNeeds()
    {
        // Takes the card units to be the first CardUnitCount rows, so their place in the file
        // matters.
        var cards = Rows("DBHeroStat_Info")[..CardUnitCount];
        // RequireNames lets an empty cell pass, because other units may lack these names; for
        // cards the gap has to be refused here.
        foreach (var column in new[] { "IconName", "DarkIconName", "description", "SoundSpawn" })
            cards.ForEach(row => row.Require(column, row[column] != "", "is missing"));
        cards.ForEach(row => row.Require("Res", IsBaked($"UI/Game/Preview/{row["Res"]}_preview"), "has no preview"));
    }

    static void RequireNames(string file, string[] columns, Predicate<string> exists, string rule)
    {
        // An empty cell means that the row names nothing and passes. Columns that must be filled
        // need a check of their own.
        foreach (var column in columns)
            Rows(file).ForEach(row => row.Require(column, row[column] == "" || exists(row[column]), rule));
    }

    /// <summary>
    /// Any one of the three file types will do. Whether upper and lower case matter depends on the
    /// file system that the tests run on.
    /// </summary>
    static bool IsBaked(string path) =>
        Array.Exists([".wav", ".png", ".webp"], type => File.Exists(Path.Combine(ResourceFolder, path + type)));
}
