namespace Lanekeep.Engine;

/// <summary>Paints for tinted sprites. Colour filters are shared, so that a frame makes none.</summary>
public static class Tints
{
    const int MostFilters = 1024;

    static readonly SKPaint Shared = new();
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    static readonly Dictionary<(uint Tint, uint Overlay, float Grey), SKColorFilter> Filters = [];
    static SKColorFilter? _sharedFilter;

    /// <summary>A paint for the next draw call. It is reused, so do not keep or change it.</summary>
    public static SKPaint PaintFor(Color tint, float opacity, Material? material = null)
    {
        if (material is not null)
            tint *= material.Color;

        var filter = FilterFor(tint.WithAlpha(1), material?.Overlay ?? default, material?.EffectAmount ?? 0);
        if (filter != _sharedFilter)
            Shared.ColorFilter = _sharedFilter = filter;
        Shared.Color = Color.White.ToSkia(tint.A * opacity);
        return Shared;
    }

    static SKColorFilter? FilterFor(Color tint, Color overlay, float grey)
    {
        if (tint == Color.White && overlay.A == 0 && grey == 0)
            return null;

        var key = ((uint)tint.ToSkia(), (uint)overlay.ToSkia(), grey);
        if (Filters.TryGetValue(key, out var filter))
            return filter;

        // Colour tweens pass through ever new tints.
        if (Filters.Count >= MostFilters)
            Filters.Clear();
        return Filters[key] = SKColorFilter.CreateColorMatrix(
        [
            .. Row(Vector3.UnitX, tint.R, overlay.R),
            .. Row(Vector3.UnitY, tint.G, overlay.G),
            .. Row(Vector3.UnitZ, tint.B, overlay.B),
            0, 0, 0, 1, 0,
        ]);

        float[] Row(Vector3 channel, float scale, float flat)
        {
            var weights = Vector3.Lerp(channel, Luminance, grey) * scale * (1 - overlay.A);
            return [weights.X, weights.Y, weights.Z, 0, flat * overlay.A];
        }
    }
}
