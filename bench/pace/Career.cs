/*
 * Replays a campaign to find out what an account owns when it reaches a given stage. The
 * constructor starts with the default units and clears the stages in order; each clear takes the
 * star rewards, opens a chest and then buys upgrades until none can be afforded. All rewards pass
 * through Take, which changes gold, experience or unit counts, and goes back to Open when the
 * reward is itself a chest. Deck and Power are worked out from Units at each read, so they follow
 * every upgrade.
 */
using System.Globalization;
using Global;
using Lanekeep.DataTables;
using Lanekeep.Server;
using SCommon;

namespace Lanekeep.Bench;

/// <summary>
/// What a player who never pays owns along the campaign: every star of every stage, one bronze or silver chest from
/// other battles between two stages, and all gold spent on the deck.
/// </summary>
sealed class Career
{
    /// <summary>How many stages a player is taken to clear for each league climbed.</summary>
    public const int StagesPerLeague = 9;

    const int FirstTutorial = -1;
    const int Stars = 3;
    const int BronzeChest = 2;
    const int SilverChest = 3;
    const int StagesPerSilverChest = 3;

    readonly SRandom _random;
    /// <summary>
    /// Progress towards the next level only, not a lifetime total: Learn subtracts the price of
    /// each level gained.
    /// </summary>
    int _experience;
    int _league;

    /// <summary>The account as it enters that stage.</summary>
    public Career(int stage, SRandom random)
    {
        _random = random;
        Units = [.. GameData.CardUnits.Where(unit => unit.Default != 0).Select(unit => new CUnitData { ID = unit.ID })];
        // The target stage itself stays uncleared: for stage 1 the loop clears -1 and 0.
        for (var cleared = FirstTutorial; cleared < stage; cleared++)
            Clear(cleared);
    }

    public int Level { get; private set; } = 1;

    public int Gold { get; private set; } = new ServerSettings().StartingGold;

    public int Upgrades { get; private set; }

    public List<CUnitData> Units { get; }

    /// <summary>The groups whose fighters have come farthest.</summary>
    public List<int> Deck =>
    [
        .. Units.Where(unit => !RecordOf(unit).StatRecord.IsStatic())
            .GroupBy(unit => CGroupTable.Instance.GetGroupID(unit.ID))
            .OrderByDescending(group => group.Sum(Strength))
            .Select(group => group.Key)
            .Take(CDefine.MaxGroupLine),
    ];

    /// <summary>How many times stronger the deck's units are than at level 1, on average.</summary>
    public double Power => DeckUnits.Average(Strength);

    /// <summary>
    /// Expands the deck's groups into all their owned units, including the static ones that Deck
    /// leaves out when it ranks the groups.
    /// </summary>
    IEnumerable<CUnitData> DeckUnits =>
        Deck.SelectMany(group => Units.Where(unit => CGroupTable.Instance.GetGroupID(unit.ID) == group));

    static CActorRecord RecordOf(CUnitData unit) => CActorTable.Instance.Find(unit.ID)!;

    /// <summary>
    /// The cast comes before the division, so that 150 health against 100 at level 1 gives 1.5 and
    /// not 1.
    /// </summary>
    static double Strength(CUnitData unit) =>
        (double)RecordOf(unit).LevelRecord.GetMaxHp(unit.Level) / RecordOf(unit).LevelRecord.GetMaxHp(1);

    void Clear(int stage)
    {
        // Set before any reward is taken, because Open passes it to the chest draw. Stages up to 8
        // give league 0, stage 9 gives 1.
        _league = Math.Max(0, stage) / StagesPerLeague;
        for (var star = 1; star <= Stars; star++)
            CStageTable.Instance.GetReward(stage, star)?.ForEach(Take);
        // Stages -1 and 0 give no chest here. Stages 3, 6 and 9 give silver, the others up to 9
        // bronze.
        if (stage > 0)
            Open(stage % StagesPerSilverChest == 0 ? SilverChest : BronzeChest);

        // One upgrade at a time, since each changes the gold, the card counts and perhaps the
        // deck's ranking, and so which upgrade is the cheapest next.
        while (CheapestUpgrade() is { } unit)
            Upgrade(unit);
    }

    void Open(int chest) =>
        new ChestDraw(DBGachaInfoTable.instance.getTable(chest)!, _league, Units, _random).Draw().ForEach(Take);

    void Take(CAssetData reward)
    {
        int Id() => int.Parse(reward.ID, CultureInfo.InvariantCulture);

        switch (Enum.Parse<CDefine.AssetType>(reward.AssetType))
        {
            case CDefine.AssetType.Money:
                Gold += reward.Value;
                break;
            case CDefine.AssetType.Exp:
                Learn(reward.Value);
                break;
            case CDefine.AssetType.Gacha:
                Open(Id());
                break;
            // The guard must come before the plain Unit case: an owned unit gains cards, and only
            // a new one is added to the list.
            case CDefine.AssetType.Unit when Units.Find(unit => unit.ID == Id()) is { } owned:
                owned.Count += reward.Value;
                break;
            case CDefine.AssetType.Unit:
                Units.Add(new CUnitData { ID = Id(), Count = reward.Value });
                break;
        }
    }

    /// <summary>
    /// Gives null when nothing in the deck can be upgraded, which ends the loop in Clear.
    /// </summary>
    CUnitData? CheapestUpgrade() =>
        DeckUnits.Where(CanUpgrade).MinBy(unit => RecordOf(unit).LevelRecord.GetLevelUpMoney(unit.Level));

    bool CanUpgrade(CUnitData unit)
    {
        var levels = RecordOf(unit).LevelRecord;
        return unit.Level < levels.GetMaxLevel()
            && unit.Count >= levels.GetLevelUpCount(unit.Level)
            && Gold >= levels.GetLevelUpMoney(unit.Level);
    }

    /// <summary>
    /// Expects CanUpgrade to hold. Both prices and the experience are read at the old level, so the
    /// level must rise last.
    /// </summary>
    void Upgrade(CUnitData unit)
    {
        var levels = RecordOf(unit).LevelRecord;
        unit.Count -= levels.GetLevelUpCount(unit.Level);
        Gold -= levels.GetLevelUpMoney(unit.Level);
        Learn(levels.GetRewardExp(unit.Level));
        unit.Level++;
        Upgrades++;
    }

    void Learn(int experience)
    {
        var curve = CUserLevelTable.Instance;
        _experience += experience;
        // One reward can give several levels. If levels 1 and 2 cost 100 and 150, 270 experience
        // leads to level 3 with 20 left over. At the top level experience only piles up.
        for (; Level < curve.MaxLevel && _experience >= curve.Find(Level)!.Exp; Level++)
            _experience -= curve.Find(Level)!.Exp;
    }
}
