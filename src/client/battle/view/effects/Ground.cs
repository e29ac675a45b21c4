namespace Lanekeep.Client;

/// <summary>A red mark on the ground, which returns to the battle's pool when its time is up.</summary>
public sealed class Ground : Component
{
    static readonly Color Tint = Color.Red.WithAlpha(0.4f);

    public SpriteRenderer _sprRenderer = null!;

    /// <summary>The seconds that are left.</summary>
    public float _fHideTick;

    protected override void OnFirstFrame() => _sprRenderer.Color = Tint;

    protected override void OnFrame()
    {
        _fHideTick -= GameTime.Delta;
        if (_fHideTick < 0)
            Pool.despawn(BattlePools.InGame, Object);
    }
}
