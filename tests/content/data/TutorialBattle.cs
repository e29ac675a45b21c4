/*
 * Runs a match in the calling thread, with a fixed seed and no real clock. The constructor readies
 * both users and lets one second pass, so a test starts with the match under way. From there a
 * test takes turns between spawning through Player or Opponent and calling Wait, as the field
 * moves on in Wait alone.
 */
using PlayServer;
using SNetwork;

namespace Lanekeep.Content.Tests;

/// <summary>A battle on the tutorial's map, with both seats in the test's hands.</summary>
sealed class TutorialBattle : IReportSink
{
    readonly CMatch _match;

    public TutorialBattle()
    {
        var context = MatchContext.CreateIsolated(this, Settings, seed: 1);
        var map = CMapTable.Instance.TutorialRecord!;
        List<CUser> users =
        [
            new(-1, "player", "", 1, new CDeckData { GroupList = [0, 1, 5] }, null, context.Random),
            new(-2, "opponent", "", 1, null, null, context.Random),
        ];
        _match = new CMatch(map, map.SpawnID, users, CDefine.MatchSubType.Tutorial, context);
        _match.MatchUserList.ForEach(seat => seat.SkipsChecks = true);
        users.ForEach(user => _match.OnReady(user, reconnect: false));
        Wait(1);
    }

    public CMatchUser Player => _match.MatchUserList[0];

    public CMatchUser Opponent => _match.MatchUserList[1];

    public CActorManager Field => _match.ActorManager!;

    public bool IsOver => _match.State == CMatch.MatchState.End;

    public void Wait(float seconds)
    {
        // Steps while the time is short of the target, so a fraction of a step is rounded up and
        // zero seconds step nothing.
        for (var time = 0f; time < seconds; time += MatchContext.FixedStep)
            _match.Step();
    }

    void IReportSink.Send(CMatch match, INetPacket packet, Audience audience)
    {
        // The tests look at the field itself.
    }
}
