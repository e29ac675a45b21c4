namespace Lanekeep.Journeys;

public sealed class RejoinJourneys
{
    const int Dwarves = 0, Swordsman = 2;

    [Fact]
    public void APlayerWhoseConnectionIsCutComesBackToTheSameBattle()
    {
        using var journey = new Journey(settings => settings with { ComputerSeatAfterSec = 600 });
        var (game, rival) = (journey.LaunchVeteran("Aldric"), journey.LaunchVeteran("Grimhold"));
        game.Tap("BtnBattle");
        rival.Tap("BtnBattle");
        game.WaitForBattle();
        journey.Speed = 6;
        game.Do(BreachAWallAndKeepTwoInStock);
        journey.Speed = 1;
        var before = game.Read(Situation.Now);

        journey.CutConnection(game);
        game.Acknowledge("SERVER_RECONNECT", TextSheet.String);
        game.WaitUntil(() => PlayMgr.Existing is { _bReconnect: true, _myNexus: not null } && Main.instance != null
            && ClientInfo.Instance.GameResourceManager is { GetServerTime: true });
        game.Screenshot("rejoined");

        var after = game.Read(Situation.Now);
        var regained = (after.Second - before.Second) / game.Read(() => Situation.Clock.SecPerMana);
        Assert.InRange(after.Mana - Math.Min(15, before.Mana + regained), -1.5, 1.5);
        Assert.Equal(before.Cards, after.Cards);

        // The battle goes on meanwhile, so the two pictures are compared until they are of the same moment.
        var attempts = Enumerable.Range(0, 50).Select(_ => (game.Read(Situation.Now), rival.Read(Situation.Now)));
        Assert.Contains(attempts, seen => seen is var (own, other)
            && own.Units == other.Units && (own.Lost, own.Taken) == (other.Taken, other.Lost) && own.Taken > 0);

        game.Do(() => Commander.Send(Dwarves, 0, 0));
        rival.WaitUntil(() => PlayMgr.instance._listActors.Exists(unit => unit._id == Dwarves));
    }

    static void BreachAWallAndKeepTwoInStock()
    {
        Commander.Contract(Swordsman);
        Commander.Create(Swordsman);
        Commander.Send(Swordsman, -2.6f, 0);
        while (PlayMgr.instance._enemyTeamHP == 0)
        {
            Commander.Create(Swordsman);
            Commander.Send(Swordsman, -2.6f, 0);
        }

        Commander.Contract(Dwarves);
        Commander.Create(Dwarves);
        Commander.Create(Dwarves);
    }

    /// <summary>What a client shows of the battle.</summary>
    public sealed record Situation(float Second, int Mana, string Cards, string Units, int Lost, int Taken)
    {
        public static GameResourceManager Clock => ClientInfo.Instance.GameResourceManager!;

        public static Situation Now() => new(
            Clock.NowTotalTime,
            Clock.NowMana,
            string.Join(' ', ClientInfo.Instance.CardInfoManager!.CardInfoList
                .Where(card => card.ContractState == ContractState.SuccessContract)
                .Select(card => $"{card.UnitID}x{card.BuildCardCount}")),
            string.Join(' ', PlayMgr.instance._listActors.Select(unit => unit._index).Order()),
            PlayMgr.instance._myTeamHP,
            PlayMgr.instance._enemyTeamHP);
    }
}
