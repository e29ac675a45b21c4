namespace Lanekeep.Client;

/// <summary>Plays one computer player's script of timed spawn orders. A refused order is simply lost.</summary>
public sealed class PveMgr : Component
{
    DBpatternInfoTable.Row? _tPatternGroup;
    DBpatternTable.Row? _tPattern;
    float _fTime;
    int _idxPattern;
    long _idxAI = PlayMgr.AI1;

    /// <summary>Starts a script. Without one of that number, the computer player stays idle.</summary>
    /// <param name="idxAI">The computer player's session key.</param>
    /// <param name="idxPatternGroup">The script's number.</param>
    public void play(long idxAI, int idxPatternGroup)
    {
        _tPatternGroup = DBpatternInfoTable.instance.getTable(idxPatternGroup);
        Enabled = _tPatternGroup is not null;
        if (_tPatternGroup is null)
            return;

        _idxAI = idxAI;
        _fTime = 0;
        GoTo(_tPatternGroup.Startidx);
    }

    protected override void OnFrame()
    {
        if (_tPattern is null)
            return;

        _fTime += GameTime.Delta;
        if (_fTime >= _tPattern.second)
            pattern(_tPattern);
    }

    void pattern(DBpatternTable.Row order)
    {
        CNetManager.Instance.SetUnitLevel(_idxAI, order.Unit, order.Level);
        NetManager.instance.C2P_RequestSpawn(order.Unit, order.Line, _idxAI);
        GoTo(_idxPattern + 1);
    }

    void GoTo(int index)
    {
        _idxPattern = index;
        _tPattern = index <= _tPatternGroup?.Endidx ? DBpatternTable.instance.getTable(index) : null;
    }
}
