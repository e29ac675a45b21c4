using PlayServer;

namespace Lanekeep.Server;

/// <summary>
/// Who takes a seat, and with what. It holds copies, so the lobby and the battle cannot touch each other.
/// </summary>
/// <param name="Player">The account behind the seat; null for a computer player that has none.</param>
/// <param name="Profile">What the others see.</param>
sealed record Entrant(Player? Player, CUserSimpleData Profile)
{
    /// <summary>The player, when that is a person.</summary>
    public Player? Human => Player is { IsSimulated: false } ? Player : null;

    public bool IsParty { get; init; }

    public int ChallengeNexusHp { get; init; }

    public static Entrant Of(Player player) =>
        new(player, SCopy<CUserSimpleData>.DeepCopy(player.Data.GetUserSimpleData()));

    /// <summary>A computer player without an account, whose units suit its level.</summary>
    public static Entrant Computer(string nickname, int level, int medals, CDeckData deck, SRandom random)
    {
        // No account's id has a letter in it.
        var user = new CUser(0, $"cpu{random.Next()}", nickname, level, Decks.Of(deck.GroupList), null, random);
        var profile = user.GetUserSimpleData();
        profile.RankingData = new CRankingData { Medal = medals, TeamMedal = medals };
        return new Entrant(Player: null, profile);
    }

    /// <summary>A record for the simulation. Each login into the battle gets one of its own.</summary>
    public CUser CreateUser() =>
        new(Human?.SessionKey ?? 0, Profile.UserID, Profile.Nickname, Profile.Level, Profile.DeckData, Profile.UnitList)
        {
            IsAI = Human is null,
            TodayMatch = Player?.Data.TodayMatch ?? 0,
        };
}
