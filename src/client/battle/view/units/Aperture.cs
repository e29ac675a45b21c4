namespace Lanekeep.Client;

/// <summary>A unit's hole in the fog: open for good, or for a few seconds after the unit was given away.</summary>
public sealed class Aperture : Component
{
    public const string Path = "Prefabs/InGame/Aperture";

    const float RevealSeconds = 3;

    // Only the hole is switched, never this object, so that a reveal runs out while the hole is closed too.
    readonly VisionCircle _hole = new();
    float _fTick;
    bool _bShowEveryTime = true;
    ActorUnit? _unitParent;

    /// <summary>The unit has been given away. A permanent circle never takes that back.</summary>
    public bool _bShow { get; private set; }

    public void AttachTo(ActorUnit unit)
    {
        _unitParent = unit;
        _fTick = 0;
        _bShow = false;
        follow();
    }

    public void show()
    {
        _fTick = RevealSeconds;
        _bShow = _hole.Enabled = true;
        follow();
    }

    public void showEveryTime(bool bVal) => _bShowEveryTime = _hole.Enabled = bVal;

    public void follow()
    {
        if (_unitParent is not null)
            Object.Position = _unitParent.getCenterPos();
    }

    protected override void OnFrame()
    {
        if (_hole.Enabled)
            follow();
        if (_bShowEveryTime)
            return;

        _fTick -= GameTime.Delta;
        if (_fTick <= 0)
            _bShow = _hole.Enabled = false;
    }

    [Template(Path)]
    static SceneObject Build()
    {
        var aperture = new Aperture();
        return new SceneObject(nameof(Aperture)).With(aperture, aperture._hole);
    }
}
