/*
 * Turns a surface colour, its finish and a unit normal into the colour the viewer sees. Shade
 * blends from ShadowTint to the full colour by how squarely the normal faces ToSun, then adds a
 * warm band, a bluish rim and, for Metal and Gloss, a white highlight. Glow and Flat return early
 * and get none of the later steps. Sunshade looks along the same ToSun, so shading and cast
 * shadows agree.
 */
namespace Lanekeep.Bake;

/// <summary>Shades with a cool shadow band, a warm light band and highlights. All in view space.</summary>
static class Lighting
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.42f, 0.66f, 0.62f));

    /// <summary>
    /// Static fields are set in textual order, so this must stay below ToSun, or it would be built
    /// from a zero vector.
    /// </summary>
    static readonly Vector3 Halfway = Vector3.Normalize(ToSun + Vector3.UnitZ);
    static readonly Vector3 ShadowTint = new(0.66f, 0.62f, 0.78f);
    static readonly Vector3 Sunlight = new(1, 0.97f, 0.84f);
    static readonly Vector3 Skylight = new(0.55f, 0.7f, 1);

    /// <param name="sunShare">1 in the open, 0 in a cast shadow.</param>
    public static Vector3 Shade(Vector3 colour, Finish finish, Vector3 normal, float sunShare)
    {
        if (finish == Finish.Glow)
            return Vector3.Lerp(colour, Vector3.One, 0.55f * Curves.Step(0.72f, 1.05f, Vector3.Dot(normal, Halfway)));

        float facing = Vector3.Dot(normal, ToSun);
        // A full cast shadow still keeps a quarter of this light; a sunShare of 0.5 gives 0.25 +
        // 0.375 = 0.625.
        float lit = Curves.Step(0.08f, 0.42f, facing) * (0.25f + (0.75f * sunShare));
        var shaded = colour * Vector3.Lerp(ShadowTint, Vector3.One, lit) * (0.95f + (0.07f * facing));
        if (finish == Finish.Flat)
            return shaded;

        float warmth = Curves.Step(0.72f, 0.92f, facing) * sunShare;
        shaded += ((colour * 0.1f) + new Vector3(0.05f)) * Sunlight * warmth;

        float rim = Curves.Step(0.62f, 0.98f, (normal.X * 0.92f) - (normal.Y * 0.2f));
        shaded += Skylight * (0.11f * rim);

        float glint = Vector3.Dot(normal, Halfway);
        return finish switch
        {
            Finish.Metal => Vector3.Lerp(Mirror(shaded, normal), Vector3.One, 0.7f * Curves.Step(0.955f, 0.98f, glint)),
            Finish.Gloss => Vector3.Lerp(shaded, Vector3.One, 0.55f * Curves.Step(0.975f, 0.99f, glint)),
            _ => shaded,
        };
    }

    /// <summary>Darkens a band where polished metal would mirror the horizon.</summary>
    static Vector3 Mirror(Vector3 colour, Vector3 normal)
    {
        float band = 1 - Curves.Step(0.08f, 0.22f, MathF.Abs(Vector3.Dot(normal, ToSun) - 0.3f));
        return colour * (1.03f - (0.13f * band));
    }
}
