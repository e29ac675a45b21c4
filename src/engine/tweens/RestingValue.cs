namespace Lanekeep.Engine;

/// <summary>
/// Remembers an object's own position or scale while a motion is laid over it. A value that anybody else sets in the
/// meantime becomes the new rest.
/// </summary>
sealed class RestingValue(SceneObject target, Placement placement)
{
    Vector3 _rest;
    Vector3? _shown;

    public Vector3 Rest => Current == _shown ? _rest : Current;

    Vector3 Current => placement == Placement.Position ? target.LocalPosition : target.LocalScale;

    public void Show(Vector3 value)
    {
        _rest = Rest;
        if (placement == Placement.Position)
            target.LocalPosition = value;
        else
            target.LocalScale = value;
        _shown = Current;
    }
}
