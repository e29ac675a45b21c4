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
        RequireNames(file, columns, cell => cell.Split(',').All(texts.ContainsKey), $"is no key of \"{sheet}\"");
    }

    [Fact]
    public void DerivedTextKeysExist()
    {
        void RequireKeys(string sheet, string format, int count) => Assert.Empty(Enumerable.Range(1, count)
            .Select(n => format.Replace("#", $"{n}"))
            .Except(Texts("EN", sheet).Keys));

        RequireKeys("word", "MISSION_#", Rows("DBMission").Count);
        RequireKeys("word", "CHALLENGE_BOSS#", Rows("DBChallengeStage").Count);
        RequireKeys("string", "STAGE#_INFO", Rows("DBStageInfo")[^1].Key);
        RequireKeys("static", "TIP_ALL_#", 20);
        Array.ForEach([1, 2, 3], step => RequireKeys("static", $"TIP_STEP{step}_#", 19));
        foreach (var row in Rows("DBGoods_info"))
        {
            var sheet = row["BuyType"] == "RunGacha" ? "word" : "static";
            row.Require("ProductInfo", Texts("EN", sheet).ContainsKey(row["ProductInfo"]), $"is no key of \"{sheet}\"");
        }
    }

    [Fact]
    public void BothLanguagesHaveTheSameKeysAndPlaceholders()
    {
        static IEnumerable<string> Shapes(string language, string sheet) => Texts(language, sheet).Select(entry =>
            $"{sheet}/{entry.Key} {string.Concat(Regex.Matches(entry.Value, @"\{\d+").Select(m => m.Value).Order())}");

        foreach (var file in Directory.EnumerateFiles(Path.Combine(ResourceFolder, "Text", "EN")))
        {
            var sheet = Path.GetFileNameWithoutExtension(file);
            Assert.Equal(Shapes("EN", sheet).Order(), Shapes("KO", sheet).Order());
        }
    }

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

    [Fact]
    public void EveryCardUnitNamesAllThatItsCardNeeds()
    {
        var cards = Rows("DBHeroStat_Info")[..CardUnitCount];
        foreach (var column in new[] { "IconName", "DarkIconName", "description", "SoundSpawn" })
            cards.ForEach(row => row.Require(column, row[column] != "", "is missing"));
        cards.ForEach(row => row.Require("Res", IsBaked($"UI/Game/Preview/{row["Res"]}_preview"), "has no preview"));
    }

    static void RequireNames(string file, string[] columns, Predicate<string> exists, string rule)
    {
        foreach (var column in columns)
            Rows(file).ForEach(row => row.Require(column, row[column] == "" || exists(row[column]), rule));
    }

    static bool IsBaked(string path) =>
        Array.Exists([".wav", ".png", ".webp"], type => File.Exists(Path.Combine(ResourceFolder, path + type)));

    static Dictionary<string, string> Texts(string language, string sheet) =>
        SJson.JsonToObject<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(ResourceFolder, "Text", language, sheet + ".json")));
}
