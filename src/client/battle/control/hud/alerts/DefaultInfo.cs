namespace Lanekeep.Client;

/// <summary>The pose from which an element of an alert starts.</summary>
public sealed class DefaultInfo
{
    public Vector2 defaultpos;
    public Vector3 defaultscale = Vector3.One;
    public float defaultalpha = 1;
    public Color defaultcolor = Color.White;
}
