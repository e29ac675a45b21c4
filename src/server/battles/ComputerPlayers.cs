namespace Lanekeep.Server;

/// <summary>Finds computer players of a given strength.</summary>
static class ComputerPlayers
{
    const int MaxLevelGap = 1;
    const int MaxMedalGap = 250;

    static readonly string[] SpareNames = ["Squire", "Sentry", "Ranger", "Warden", "Herald", "Pikeman", "Outrider"];

    /// <summary>Simulated players who are free and about that strong, and made-up ones when those run out.</summary>
    public static List<Entrant> Choose(World world, int count, int level, int medals)
    {
        bool IsPeer(Player player) => !player.InMatch
            && Math.Abs(player.Data.Level - level) <= MaxLevelGap
            && Math.Abs(player.Data.RankingData.Medal - medals) <= MaxMedalGap;

        return Choose(world, count, IsPeer, level, medals);
    }

    /// <summary>Players whose medals for that kind of match lie in a tier.</summary>
    public static List<Entrant> OfTier(World world, int count, int tier, CDefine.MatchType type)
    {
        var tiers = CTierTable.Instance;
        int medals = tier == 0 ? 1 : DBTierInfoTable.instance.GetRowList()[tier - 1].TierMax;
        int level = 1 + CUserLevelTable.Instance.MaxLevel * tier / tiers.GetTierCount();
        bool IsPeer(Player player) => tiers.GetTier(player.Data.RankingData.GetMedal(type)) == tier;

        return Choose(world, count, IsPeer, level, medals);
    }

    static List<Entrant> Choose(World world, int count, Func<Player, bool> isPeer, int level, int medals)
    {
        var random = world.Random;
        var peers = world.Players.Where(player => player.IsSimulated && isPeer(player));
        var spares = random.Shuffled(SpareNames).Select(name =>
            Entrant.Computer(name, level, medals, CAIDeckTable.Instance.GetRandomDeck(random), random));

        return [.. random.Shuffled(peers).Select(Entrant.Of).Concat(spares).Take(count)];
    }
}
