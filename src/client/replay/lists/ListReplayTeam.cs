namespace Lanekeep.Client;

/// <summary>The row of one recorded team battle, which shows each side's mate below the first player.</summary>
public sealed class ListReplayTeam : ListReplay
{
    public int _idxMineTeam => MateOf(_idxMine);

    public int _idxOppTeam => MateOf(_idxOpp);

    public static new SceneObject Layout() => new ListReplayTeam().Card(playersASide: 2);

    protected override void setInfo() => ShowSeats(bTeam: true, _idxMine, _idxOpp, _idxMineTeam, _idxOppTeam);

    static int MateOf(int seat) => (seat + 2) % 4;
}
