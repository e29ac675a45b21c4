namespace Lanekeep.Client;

/// <summary>Draws a walker as the figure of its kind, on a ring as large as the room that it takes.</summary>
sealed class WalkerFigure : Renderer
{
    const float HeightInRadii = 2.8f;
    const int OrdersPerUnit = 100;

    /// <summary>The share of a picture that lies below the figure's feet.</summary>
    const float BelowFeet = 0.12f;

    static readonly string[] Kinds = ["KnightMan", "GoblinThief", "Cyclops"];

    protected override void OnFrame() => SortingOrder = (int)(Object.Position.Z * -OrdersPerUnit);

    protected override void Draw(in DrawContext context)
    {
        if (GetComponent<NavMeshCharacter>()?.navmeshinfo is not { } profile)
            return;

        var paint = Tints.PaintFor(Color, context.Opacity, Material);
        var radius = profile.Radius;
        UnitTemplates.RingOf(Side.Own)?.Draw(context.Canvas, new(-radius, -radius, radius, radius), paint);
        if (Resources.LoadSprite($"UI/UnitInfo/Icon_{Kinds[profile.heroindex]}") is not { } figure)
            return;

        var height = HeightInRadii * radius;
        var halfWidth = height * figure.Size.X / figure.Size.Y / 2;
        figure.Draw(context.Canvas, new(-halfWidth, (BelowFeet - 1) * height, halfWidth, BelowFeet * height), paint);
    }
}
