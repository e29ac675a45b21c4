using PlayServer;

namespace Lanekeep.Server;

/// <summary>The kind of a battle and its entrants in slot order: partners stand at positions of equal parity.</summary>
sealed record Lineup(CDefine.MatchSubType SubType, IReadOnlyList<Entrant> Entrants)
{
    public CDefine.MatchType Type =>
        Entrants.Count > CDefine.PersonMatchUser ? CDefine.MatchType.Team : CDefine.MatchType.Person;

    public IEnumerable<Player> Players => Entrants.Select(entrant => entrant.Player).OfType<Player>();

    /// <summary>The tier of the entrants' average medals.</summary>
    public int Tier => CTierTable.Instance.GetTier((int)Entrants.Average(MedalsOf));

    public static int SeatsOf(CDefine.MatchType type) =>
        type == CDefine.MatchType.Team ? CDefine.TeamMatchUser : CDefine.PersonMatchUser;

    public IEnumerable<Entrant> Side(int side) => Entrants.Where((_, slot) => Sides.Of(slot) == side);

    public double AverageMedals(int side) => Side(side).Average(MedalsOf);

    /// <summary>Makes the match on a random map, with the computer players ready. It reports at once.</summary>
    public CMatch CreateMatch(MatchContext context)
    {
        var map = CMapTable.Instance.GetMatchMap(Type, context.Random)
            ?? throw new InvalidDataException($"The data has no map for {Type} matches.");
        var users = Entrants.Select(entrant => entrant.CreateUser()).ToList();
        var match = new CMatch(map, map.SpawnID, users, SubType, context);
        foreach (var (seat, entrant) in match.MatchUserList.Zip(Entrants))
        {
            seat.IsParty = entrant.IsParty;
            seat.ChallengeNexusHp = entrant.ChallengeNexusHp;

            // A computer player counts a refused contract as made, so nothing may be refused it.
            seat.SkipsChecks = seat.IsAI;
        }

        foreach (var computer in users.Where(user => user.IsAI))
            match.OnReady(computer, reconnect: false);
        return match;
    }

    /// <summary>Fills in what the simulation leaves out of the players' profiles.</summary>
    public void Complete(IEnumerable<CUserSimpleData> profiles)
    {
        foreach (var (profile, entrant) in profiles.Zip(Entrants))
        {
            profile.RankingData = entrant.Profile.RankingData;
            profile.Stage = entrant.Profile.Stage;
            profile.TeamDeckData = profile.DeckData;
        }
    }

    int MedalsOf(Entrant entrant) => entrant.Profile.RankingData.GetMedal(Type);
}
