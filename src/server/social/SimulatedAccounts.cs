/*
 * Fills the world with simulated players up to the configured number. Fill gives each newcomer a
 * name and a progress value, and Create registers an account and derives its level, stages, medals
 * and unit levels from that one value, so that they fit together. The random draws all come from
 * the world's generator.
 */
namespace Lanekeep.Server;

/// <summary>Makes the simulated players' accounts: many beginners, and fewer in each tier above.</summary>
static class SimulatedAccounts
{
    /// <summary>
    /// Medals at full progress, before FillRanking adds its random extra.
    /// </summary>
    const int TopMedals = 2400;
    const int MaxSpareCards = 40;

    static readonly string[] Names =
    [
        "Bramble", "IronMoth", "Sir Pickle", "Maple", "Wyvernella", "Tuck", "OakenJo", "Pip", "Marrow", "LadyLantern",
        "Grumble", "Nettle", "CastleCat", "Fennick", "Dusty", "MidLaneMo", "Juniper", "Rook", "Thistle", "BigBarrel",
        "Ember", "Quill", "MossyBoots", "Hazel", "Tinker", "NightOwl", "Clover", "Anvil Annie", "Sprocket", "Willow",
        "GolemHugger", "Flint", "Biscuit", "Rowan", "Drawbridge", "Minnow", "Cinder", "Old Toad", "Sable", "Vanguard",
    ];

    /// <summary>Adds simulated players until there are as many as the settings ask for.</summary>
    public static void Fill(World world)
    {
        int wanted = world.Settings.Population;
        // Starts at the number that exist already: with 40 of 100 present, only indexes 40 to 99
        // are made, and they take the higher standings.
        for (int index = world.Players.Count(player => player.IsSimulated); index < wanted; index++)
        {
            // Squaring the standing crowds players at the bottom. With 100 wanted, the 50th has
            // standing 0.5 and progress 0.25, while the last has 1 for both.
            double standing = (index + 1.0) / wanted;
            Create(world, FreeName(world, Names[index % Names.Length]), standing * standing);
        }
    }

    /// <summary>
    /// Tries "Maple", then "Maple2", "Maple3" and so on. The sequence is lazy and ends at the first
    /// free name.
    /// </summary>
    static string FreeName(World world, string name) => Enumerable.Range(2, int.MaxValue - 2)
        .Select(number => $"{name}{number}").Prepend(name)
        .First(candidate => world.Players.FindByNickname(candidate) is null);

    /// <param name="world">The world that gains the account.</param>
    /// <param name="nickname">A name that nobody has.</param>
    /// <param name="progress">How far through the game the player is, from 0 to 1.</param>
    static void Create(World world, string nickname, double progress)
    {
        var player = NewAccounts.Register(world, playerId: "");
        var data = player.Data;
        var random = world.Random;
        // Maps progress 0 to 1 and progress 1 to the maximum, rounding down between: for 2400 at
        // 0.25, 1 + 599 = 600.
        int Scaled(int most) => 1 + (int)((most - 1) * progress);

        player.Account.IsSimulated = true;
        data.Nickname = nickname;
        data.Level = Scaled(CUserLevelTable.Instance.MaxLevel);
        int cleared = Scaled(CStageTable.Instance.Table.Keys.Max());
        data.StageList = [.. Enumerable.Range(0, cleared).Select(_ => random.Between(1, Stages.MaxStars))];
        FillRanking(data.RankingData, Scaled(TopMedals), random);

        // Every card unit is owned, but spare cards thin out with the grade: Next excludes its
        // bound, so grade 1 has 0 to 39 and grade 4 has 0 to 9.
        data.UnitList =
        [
            .. GameData.CardUnits.Select(unit => new CUnitData
            {
                ID = unit.ID,
                Level = CAILevelTable.Instance.GetRandomLevel(data.Level, unit.Grade, random),
                Count = random.Next(MaxSpareCards / unit.Grade),
            }),
        ];
        data.DeckList[data.DeckIdx] = CAIDeckTable.Instance.GetRandomDeck(random);
    }

    /// <summary>
    /// The order matters: best medals build on the current ones, so they are never lower, and wins
    /// are derived from the best. A best of 640 gives 640 / 12 = 53 wins. Halving rounds up, so
    /// that medals of 1 still give the range 1 to 1 for teams.
    /// </summary>
    static void FillRanking(CRankingData ranking, int medals, SRandom random)
    {
        const int MedalsPerWin = 12;
        ranking.Medal = ranking.WeekMedal = medals + random.Next(MedalsPerWin);
        ranking.TeamMedal = ranking.WeekTeamMedal = random.Between((medals + 1) / 2, medals);
        ranking.BestMedal = ranking.Medal + random.Next(3 * MedalsPerWin);
        ranking.BestTeamMedal = ranking.TeamMedal + random.Next(3 * MedalsPerWin);
        ranking.Win = ranking.BestMedal / MedalsPerWin;
        ranking.TeamWin = ranking.BestTeamMedal / MedalsPerWin;
    }
}
