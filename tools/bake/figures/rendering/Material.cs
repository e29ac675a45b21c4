namespace Lanekeep.Bake;

/// <summary>The surface of one part. Lines are drawn between solids whose material objects differ.</summary>
public sealed class Material(Vector3 colour, Finish finish)
{
    public Vector3 Colour => colour;

    public Finish Finish => finish;

    public bool CastsLine => finish is not (Finish.Flat or Finish.Glow or Finish.Light);
}
