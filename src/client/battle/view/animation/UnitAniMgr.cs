using System.Globalization;

namespace Lanekeep.Client;

/// <summary>
/// What all figures of one kind share: their animation rows, frame times and sprites. The tables are read at the first
/// battle, a sheet when it is first needed, and both are kept until the game ends.
/// </summary>
public sealed partial class UnitAniMgr : Singleton<UnitAniMgr>
{
    const string Folder = DBTableBase.DataRoot + "Unit/";
    const string SheetTable = Folder + "DBAnimationTexture";

    /// <summary>Every animated unit, by the name that its animation file and its template share.</summary>
    public static readonly IReadOnlyList<string> UnitNames =
    [
        "Dwarf", "Rogue", "KnightMan", "Bard", "MissDwarf", "Priest", "Paladin", "Sorceress", "Griffon", "Barbarian",
        "Littlemage", "PigRider", "DwarfLord", "DarkKnight", "Wizard", "Knight", "GreenGolem", "RedGolem",
        "BlackGolem", "IceGolem", "OrcWarrior", "OrcArcher", "OgreChief", "OgreMage", "OrcShaman", "Toad", "Cyclops",
        "GoblinDrummer", "GoblinLeader", "Wyvern", "GoblinThief", "Ent", "FairyDragon", "Nymph", "Catapult",
        "DarkKnight_Statue", "PigRider_Statue", "Wizard_Statue", "Cannon2000",
    ];

    static readonly string[] _dbCharAniInfo = [.. UnitNames.Select(FileOf)];

    static readonly string[] _dbTowerAniInfo =
        [FileOf("CastleBlue"), FileOf("CastleRed"), FileOf("FlagBlue"), FileOf("FlagRed"), FileOf("Cannon")];

    /// <summary>By unit id and then animation type: the time at which each frame ends.</summary>
    public Dictionary<int, List<float[]>> AniFrameList { get; private set; } = [];

    /// <summary>By unit id: where each animation starts in the sheet, for each direction.</summary>
    public Dictionary<int, List<DBUnitAniInfoTable.Row>> AniTable { get; } = [];

    /// <summary>As <see cref="AniFrameList"/>, by castle part and then damage step.</summary>
    public Dictionary<int, List<float[]>> TowerAniFrameList { get; private set; } = [];

    /// <summary>As <see cref="AniTable"/>, by castle part.</summary>
    public Dictionary<int, List<DBUnitAniInfoTable.Row>> TowerAniTable { get; } = [];

    /// <summary>Reads the tables unless that is done, and gets the sheets of the first battle's decks ready.</summary>
    /// <param name="test">For the preview scenes: loads every sheet, from the installed resources.</param>
    public void InitMgr(bool test)
    {
        if (test)
            GameMgr.instance._bPatch = false;
        if (DicTextureInfo.Count > 0)
            return;

        DBAnimationTextureTable.create(SheetTable);
        if (test)
            DicTextureInfo = InitTextureTable();
        if (AniFrameList.Count > 0)
            return;

        AniFrameList = InitAniFrame(Folder + "DBAniFrameTime");
        InitUnitAniTable();
        TowerAniFrameList = InitAniFrame(Folder + "DBTowerFrameTime");
        InitTowerAniTable();
        if (!test)
            preloadResourceUnit();
    }

    /// <summary>Reads a file of frame times, whose rows are sorted by id and, within one, by animation type.</summary>
    public static Dictionary<int, List<float[]>> InitAniFrame(string path)
    {
        DBAniFrameTimeTable.create(path);
        Dictionary<int, List<float[]>> byUnit = [];
        List<float[]> animations = [];
        int? unit = null;
        foreach (var row in DBAniFrameTimeTable.instance.GetRowList())
        {
            if (unit is null || row.UnitIndex > unit)
            {
                unit = row.UnitIndex;
                byUnit[row.UnitIndex] = animations = [];
            }

            animations.Add([.. row.FrameTime.Split(',').Select(end => float.Parse(end, CultureInfo.InvariantCulture))]);
        }

        return byUnit;
    }

    public void InitUnitAniTable() => ReadAnimations(_dbCharAniInfo, AniTable);

    public void InitTowerAniTable() => ReadAnimations(_dbTowerAniInfo, TowerAniTable);

    static string FileOf(string figure) => $"{Folder}DB{figure}Ani";

    static void ReadAnimations(string[] files, Dictionary<int, List<DBUnitAniInfoTable.Row>> table)
    {
        foreach (var file in files)
        {
            DBUnitAniInfoTable.create(file);
            if (DBUnitAniInfoTable.instance.GetRowList() is [var first, ..] rows)
                table.TryAdd(first.UnitIndex, [.. rows]);
        }
    }
}
