namespace Lanekeep.Engine;

public sealed partial class SceneObject
{
    // For an interface object, x and y are measured from its anchors.
    Vector3 _offset;
    UiRect? _rect;

    /// <summary>The rectangle of an interface object. Asking for it makes the object one.</summary>
    public UiRect Rect => _rect ??= new UiRect(this);

    public bool HasRect => _rect is not null;

    public Vector3 LocalPosition
    {
        get => _rect is null ? _offset : _offset + new Vector3(_rect.AnchorPoint, 0);
        set => _offset = _rect is null ? value : value - new Vector3(_rect.AnchorPoint, 0);
    }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down, axis by axis.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    /// <summary>Where the object's local z points in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Vector2 AnchoredOffset
    {
        get => new(_offset.X, _offset.Y);
        set => _offset = new Vector3(value, _offset.Z);
    }

    /// <summary>Turns the object so that its local z points at a place in the world.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Rotations.Facing(target - Position);
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = LocalPosition + Vector3.Transform(localPoint * LocalScale, LocalRotation);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    // Objects are often scaled to nothing on their way in or out, which must not make positions infinite.
    static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);
}
