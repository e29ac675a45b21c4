/*
 * Chooses the places of trees and props before anything is drawn, collecting them in _placed, then
 * draws shadows and sprites from that list. Forest comes first, then landmarks, then scattered
 * props, and Scatter keeps its distance from what is already there. SpriteOf renders a line's
 * variant once and reuses it. _placed is not cleared, so an instance serves one picture.
 */
namespace Lanekeep.Bake;

/// <summary>Plants a theme's forest round the clearing and scatters its props inside, clear of the roads.</summary>
sealed class PropPainter(Terrain terrain, Theme theme, Dice dice, float pixelsPerUnit)
{
    const int Variants = 3;
    /// <summary>
    /// Bounds the search, so a clearing with no room left ends up with fewer props than wanted.
    /// </summary>
    const int Attempts = 400;
    const float ForestSpacing = 0.6f;
    const float CountrysideLushness = 2.4f;

    readonly Dictionary<(Statement Line, int Variant), Sprite> _sprites = [];
    readonly List<(Vector2 Foot, Sprite Sprite)> _placed = [];

    /// <summary>Paints on a canvas that counts in world units.</summary>
    public void Paint(SKCanvas canvas)
    {
        PlantForest([.. theme.Lines("forest")]);
        foreach (var line in theme.Lines("landmark").Where(_ => terrain.IsCountryside))
            Scatter(line, 1);
        // A fractional count rounds up, as Scatter stops once it is reached: 3 in the countryside
        // becomes 7.2 and places up to 8.
        foreach (var line in theme.Lines("scatter"))
            Scatter(line, line.Require(line.Name, 1)[0] * (terrain.IsCountryside ? CountrysideLushness : 1));

        // The shadows all go down before the first sprite, so none darkens a neighbouring prop.
        foreach (var (foot, sprite) in _placed)
        {
            float radius = RadiusOf(sprite);
            var shadow = foot + new Vector2(radius * 0.25f, 0.02f);
            canvas.Oval(shadow, radius * 1.05f, radius * 0.55f, theme.Colour("shade", 0.36f), 0.03f);
        }

        // Sprites are already rendered in pixels, so the world scale is undone and each foot is
        // rounded to a whole pixel.
        canvas.Scale(1 / pixelsPerUnit);
        // With y down, a lower foot is nearer the viewer; drawn later, it covers the props behind
        // it.
        foreach (var (foot, sprite) in _placed.OrderBy(prop => prop.Foot.Y))
            sprite.Draw(canvas, MathF.Round(foot.X * pixelsPerUnit), MathF.Round(foot.Y * pixelsPerUnit));
    }

    void PlantForest(List<Statement> trees)
    {
        // Reaches past the picture so that trees rooted just outside it still show their crowns at
        // the edge.
        var area = SKRect.Inflate(terrain.Bounds, ForestSpacing, ForestSpacing * 2);
        var jitter = new SKRect(-0.14f, -0.14f, 0.14f, 0.14f);
        for (int row = 0; row * ForestSpacing < area.Height; row++)
        {
            for (float x = area.Left + (row % 2 * ForestSpacing / 2); x < area.Right; x += ForestSpacing * 1.1f)
            {
                var foot = new Vector2(x, area.Top + (row * ForestSpacing)) + dice.Within(jitter);
                var sprite = SpriteOf(dice.Pick(trees));
                if (!terrain.Clearing.Contains(foot.X, foot.Y) && LeavesRoadsClear(foot, sprite))
                    _placed.Add((foot, sprite));
            }
        }
    }

    void Scatter(Statement line, float wanted)
    {
        for (int attempt = 0, count = 0; attempt < Attempts && count < wanted; attempt++)
        {
            var foot = dice.Within(terrain.Clearing);
            var sprite = SpriteOf(line);
            bool isCrowded = _placed.Any(other =>
                Vector2.Distance(CentreOf(other.Foot, other.Sprite), CentreOf(foot, sprite))
                < RadiusOf(other.Sprite) + RadiusOf(sprite) + 0.1f);
            if (isCrowded || !LeavesRoadsClear(foot, sprite))
                continue;

            _placed.Add((foot, sprite));
            count++;
        }
    }

    /// <summary>Props are painted into the ground, so a unit would walk over a crown that reached the road.</summary>
    bool LeavesRoadsClear(Vector2 foot, Sprite sprite)
    {
        // Bounds are in pixels from the foot with y down, so Top is negative for a prop that
        // rises. Foot, middle and top are tested in turn, with the most room asked for at the
        // middle.
        var top = new Vector2(0, sprite.Bounds.Top / pixelsPerUnit);
        return terrain.RoomAt(foot) > RadiusOf(sprite) * 0.7f
            && terrain.RoomAt(foot + (top / 2)) > RadiusOf(sprite) * 0.9f
            && terrain.RoomAt(foot + top) > 0;
    }

    Vector2 CentreOf(Vector2 foot, Sprite sprite) => foot + new Vector2(0, sprite.Bounds.MidY / pixelsPerUnit);

    float RadiusOf(Sprite sprite) => sprite.Bounds.Width / pixelsPerUnit / 2;

    Sprite SpriteOf(Statement line)
    {
        int variant = (int)dice.Between(0, Variants);
        if (!_sprites.TryGetValue((line, variant), out var sprite))
        {
            // Variants 0, 1 and 2 come out at 0.88, 0.99 and 1.10 times the line's scale, turned
            // by -28, 0 and 28.
            float size = line.Number("scale", 1) * (0.88f + (0.11f * variant));
            var camera = Camera.Battle((variant - 1) * 28, pixelsPerUnit);
            camera = camera with { Zoom = camera.Zoom * size, CastsShadows = true };
            _sprites[(line, variant)] = sprite = Renderer.Render(theme.Prop(line), camera);
        }

        return sprite;
    }
}
