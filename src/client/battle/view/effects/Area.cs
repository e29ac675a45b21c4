namespace Lanekeep.Client;

/// <summary>A marker of a spawn area, which lights up for a moment when it is touched.</summary>
public sealed class Area : Component
{
    const float GlowSeconds = 0.2f;

    /// <summary>The area's spawn point for seat 0, and for every other seat.</summary>
    public WayPoint _wpSpawn0 = null!, _wpSpawn1 = null!;

    SpriteRenderer _sprRenderer = null!;
    bool _bSelected;
    float _fHideTick;

    WayPoint OwnSpawn => PlayMgr.instance._teamID == 0 ? _wpSpawn0 : _wpSpawn1;

    public void touch(bool bVal)
    {
        _bSelected = bVal;
        _fHideTick = GlowSeconds;
        _sprRenderer.Color = bVal ? Color.Yellow : Color.White;
    }

    public bool isSelected() => _bSelected;

    public WayPoint.eTypeLine getLine() => OwnSpawn._eLine;

    public Vector3 getPos() => PlayMgr.flipDimension(OwnSpawn.Object.Position);

    protected override void OnCreated() => _sprRenderer = Object.Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (!_bSelected)
            return;

        _fHideTick -= GameTime.Delta;
        if (_fHideTick < 0)
            _sprRenderer.Color = Color.White;
    }
}
