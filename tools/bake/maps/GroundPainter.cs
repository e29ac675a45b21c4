/*
 * Paints the flat layers of a map from the bottom up: turf, roads, plazas, rivers with their
 * bridges, and last two ponds. Paint runs the steps in that order, and each covers what lies below
 * it. All random choices come from one shared Dice, so adding, removing or reordering a throw
 * changes everything painted after it. Paint returns a copy of the terrain in which the ponds are
 * reserved; the terrain it was given keeps its old list.
 */
namespace Lanekeep.Bake;

/// <summary>Paints what lies flat: turf, roads, plazas and water. The canvas counts in world units.</summary>
sealed class GroundPainter(SKCanvas canvas, Terrain terrain, Theme theme, Dice dice)
{
    public const float RiverWidth = 0.7f;

    const float LargestPond = 0.6f;
    const float PondOffset = 1.4f;

    /// <summary>Paints the ground and returns the terrain with its ponds reserved.</summary>
    public Terrain Paint()
    {
        canvas.Clear(theme.Colour("grass"));
        PaintTurf();
        PaintRoads();
        foreach (var plaza in terrain.Plazas)
            PaintPlaza(plaza);
        foreach (float river in terrain.Rivers)
            PaintRiver(river);

        // Both ponds are chosen before either is painted, and neither search knows of the other;
        // they stay apart because each keeps to its own side of x = 0.
        Terrain.Disc[] ponds = [FindPond(-1), FindPond(1)];
        foreach (var pond in ponds)
            PaintPond(pond);
        var shores = ponds.Select(pond => pond with { Radius = pond.Radius + 0.1f });
        return terrain with { Reserved = [.. terrain.Reserved, .. shores] };
    }

    /// <summary>Points all over the terrain, so many for each square unit.</summary>
    IEnumerable<Vector2> Sprinkle(float density) =>
        Enumerable.Range(0, (int)(density * terrain.Bounds.Width * terrain.Bounds.Height))
            .Select(_ => dice.Within(terrain.Bounds));

    void PaintTurf()
    {
        // Sprinkle is lazy, so the throws for each point alternate with those in the loop body.
        // Turning it into a list first would change the map.
        foreach (var point in Sprinkle(0.9f))
        {
            float size = dice.Between(0.35f, 0.9f);
            canvas.Oval(point, size, size * 0.7f, theme.Colour(dice.Pick(["sunlit", "sunlit", "tuft"]), 0.22f), 0.14f);
        }

        foreach (var point in Sprinkle(2.5f))
            canvas.Oval(point, dice.Between(0.1f, 0.24f), dice.Between(0.05f, 0.09f), theme.Colour("sunlit", 0.3f));

        // The density is the sum over the theme's tufts lines; a theme without such lines gets no
        // tufts.
        foreach (var point in Sprinkle(theme.Lines("tufts").Sum(line => line.Number("tufts", 0))))
        {
            int[] leans = [-1, 0, 1];
            var blades = leans.Select(lean => new Terrain.Road(
                point + new Vector2(lean * 0.025f, 0),
                point + new Vector2(lean * 0.055f, lean == 0 ? -0.09f : -0.06f)));
            canvas.Lines(blades, 0.022f, theme.Colour("tuft", 0.8f));
        }

        foreach (var point in Sprinkle(0.45f))
            PaintSpecks(point, theme.Colour(dice.Pick(["speck", "speck2"])));
    }

    /// <summary>A cluster of flowers, fallen leaves or embers.</summary>
    void PaintSpecks(Vector2 centre, SKColor colour)
    {
        for (int i = 0; i < 4; i++)
        {
            var point = centre + dice.Within(new SKRect(-0.22f, -0.16f, 0.22f, 0.16f));
            canvas.Oval(point + new Vector2(0, 0.015f), 0.042f, 0.036f, theme.Colour("tuft"));
            canvas.Oval(point, 0.038f, 0.032f, colour);
            canvas.Oval(point, 0.013f, 0.012f, theme.Colour("speck2"));
        }
    }

    void PaintRoads()
    {
        float width = terrain.RoadWidth;
        // Each layer covers all roads before the next begins, so crossings merge without edges
        // across them. For a width of 1 the verge is 1.07 wide and the road 0.96, which leaves a
        // rim of 0.055 on each side.
        canvas.Lines(terrain.Roads, width + 0.24f, theme.Colour("tuft", 0.55f), 0.06f);
        canvas.Lines(terrain.Roads, width + 0.07f, theme.Colour("verge"));
        canvas.Lines(terrain.Roads, width - 0.04f, theme.Colour("road"));
        canvas.Lines(terrain.Roads, width * 0.45f, theme.Colour("road+", 0.6f), 0.09f);
        foreach (var point in Sprinkle(60))
        {
            float room = terrain.DistanceToRoad(point);
            // The size is thrown even for points that paint nothing, whereas the throw below
            // happens only for points well inside the road.
            float size = dice.Between(0.025f, 0.065f);
            if (room is > 0.01f and < 0.04f)
                canvas.Oval(point, size * 1.3f, size, theme.Colour("verge"));
            else if (room < -0.1f && dice.Between(0, 1) < 0.16f)
                PaintPebble(point, size);
        }
    }

    void PaintPebble(Vector2 point, float size)
    {
        canvas.Oval(point + new Vector2(0, 0.012f), size * 1.1f, size * 0.7f, theme.Colour("verge", 0.55f));
        // Smaller pebbles keep only their under-layer and read as dents.
        if (size > 0.04f)
            canvas.Oval(point, size, size * 0.6f, theme.Colour("road+"));
    }

    void PaintPlaza(Terrain.Disc plaza)
    {
        const int Rings = 3;
        var (centre, radius) = plaza;
        canvas.Oval(centre, radius + 0.05f, radius + 0.07f, theme.Colour("verge"));
        canvas.Oval(centre, radius, radius, theme.Colour("paving"));
        // Tones down the paving that will show between the stones, so the joints stand out.
        canvas.Oval(centre, radius, radius, theme.Colour("verge", 0.5f));
        float depth = radius / (Rings + 1);
        for (int ring = 1; ring <= Rings; ring++)
        {
            int stones = 4 + (ring * 6);
            float middle = depth * (ring + 0.45f);
            // Half a stone's share of the circle, taken a little inside the ring's middle, less a
            // joint. For a radius of 1, ring 1 has 10 stones and middle 0.3625, so half is 0.098 -
            // 0.012 = 0.086.
            float half = (MathF.PI * (middle - (depth * 0.2f)) / stones) - 0.012f;
            for (int i = 0; i < stones; i++)
            {
                // Restoring after each stone keeps the turns from adding up.
                canvas.Save();
                canvas.Translate(centre.X, centre.Y);
                canvas.RotateDegrees(360f * i / stones);
                var stone = new SKRect(-half, middle - (depth * 0.44f), half, middle + (depth * 0.44f));
                canvas.Slab(stone, 0.04f, theme.Colour(dice.Pick(["paving", "paving", "paving+"])));
                canvas.Restore();
            }
        }

        canvas.Oval(centre, depth * 0.88f, depth * 0.88f, theme.Colour("paving+"));
    }

    /// <summary>The roomiest place on one side, preferring places that face each other across the middle.</summary>
    Terrain.Disc FindPond(int side)
    {
        var area = SKRect.Inflate(terrain.Clearing, -LargestPond, -LargestPond);
        // Side 1 favours y = 1.4 and side -1 favours y = -1.4. A point 1 unit off that height
        // needs 0.12 more room to win.
        var centre = Enumerable.Range(0, 3000)
            .Select(_ => dice.Within(area))
            .Where(point => point.X * side > 0)
            .MaxBy(point => terrain.RoomAt(point) - (0.12f * MathF.Abs(point.Y - (side * PondOffset))));
        // Leaves 0.16 free around the pond, within which the extra 0.1 that Paint reserves still
        // fits: a room of 0.5 gives a radius of 0.34.
        return new Terrain.Disc(centre, MathF.Min(LargestPond, terrain.RoomAt(centre) - 0.16f));
    }

    void PaintPond(Terrain.Disc pond)
    {
        var (centre, radius) = pond;
        float first = dice.Between(0, MathF.Tau);
        // The 16 points span 0.9 radians. Taking away 0.95 of the heading at their middle, 0.45,
        // brings the arc back over the pond's centre.
        var arc = Enumerable.Range(0, 16)
            .Select(step => first + (step * 0.06f))
            .Select(angle => centre + (Heading(angle) - (Heading(first + 0.45f) * 0.95f)) * radius)
            .ToList();

        // A fat stroke along a short arc makes a bean shape.
        PaintWater(Brush.Through(arc), radius * 1.25f, "water");
        for (int i = -1; i <= 1; i++)
            PaintRipple(centre + (new Vector2(dice.Between(-0.25f, 0.25f), (i * 0.26f) + 0.06f) * radius));
    }

    static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    void PaintRiver(float y)
    {
        // Runs from x = -4.5 to 4.5 in steps of 0.15. The wave is 0 at x = 0, so the river crosses
        // the middle of the bridge.
        var course = Enumerable.Range(-30, 61).Select(i => new Vector2(i * 0.15f, y + (0.16f * MathF.Sin(i * 0.26f))));
        var lines = Brush.Through(course);
        PaintWater(lines, RiverWidth, "river");
        foreach (var line in lines.Where((_, i) => i % 5 == 0))
            PaintRipple(line.From + new Vector2(0, 0.12f * MathF.Sin(line.From.X * 9)));
        // Painted after the water. The deck reaches 0.64 either way, beyond half the river (0.35),
        // its banks (0.1) and the wave there.
        PaintBridge(new SKRect(-0.44f, y - 0.64f, 0.44f, y + 0.64f));
    }

    void PaintBridge(SKRect deck)
    {
        const int Planks = 8;
        float depth = deck.Height / Planks;
        for (int i = 0; i < Planks; i++)
        {
            var plank = SKRect.Create(deck.Left, deck.Top + (i * depth), deck.Width, depth);
            canvas.Slab(plank, 0.03f, theme.Colour(i % 2 == 0 ? "wood" : "wood+"));
        }

        float[] sides = [deck.Left, deck.Right];
        var rails = sides.Select(x => new Terrain.Road(new(x, deck.Top), new(x, deck.Bottom))).ToList();
        // The wider ink stroke stays visible as an outline of 0.0225 on each side of the bark.
        canvas.Lines(rails, 0.12f, theme.Colour("ink"));
        canvas.Lines(rails, 0.075f, theme.Colour("bark"));
    }

    /// <summary>
    /// The name given must have "-" and "+" variants in the theme.
    /// </summary>
    void PaintWater(List<Terrain.Road> lines, float width, string water)
    {
        // Shifting the inner layer by 0.03, with 0.04 less on each side, leaves 0.07 of the "-"
        // colour along one bank and 0.01 along the other, which gives the water depth.
        var bank = new Vector2(0, 0.03f);
        var lowered = lines.ConvertAll(line => new Terrain.Road(line.From + bank, line.To + bank));
        canvas.Lines(lines, width + 0.2f, theme.Colour("tuft", 0.6f), 0.04f);
        canvas.Lines(lines, width + 0.12f, theme.Colour("shore"));
        canvas.Lines(lines, width, theme.Colour(water + "-"));
        canvas.Lines(lowered, width - 0.08f, theme.Colour(water));
        canvas.Lines(lowered, width * 0.5f, theme.Colour(water + "+", 0.7f), 0.08f);
    }

    void PaintRipple(Vector2 point)
    {
        var half = new Vector2(0.08f, 0);
        canvas.Lines([new Terrain.Road(point - half, point + half)], 0.026f, theme.Colour("white", 0.75f));
    }
}
