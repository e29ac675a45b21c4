/*
 * Draws the recipes of one source as a PNG with two strips side by side, each a row of cells
 * showing the effect at later and later moments. Draw places the strips and gives each a new
 * player; DrawStrip advances that player and frames each cell; DrawScene paints it. Shapes are
 * loaded when a player first asks for them and kept in _pictures for later calls.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>Draws effects as strips of moments, on grass and road, beside a stand-in of a unit's size.</summary>
sealed class EffectContactSheet(IReadOnlyList<SourceFile> shapes)
{
    const int Cell = 150;
    const int StripsAcross = 2;
    const float Frame = 1 / 60f;
    const float FlightSpeed = 4;
    const float SmallestView = 1.5f;
    const float WholeField = 2.5f;

    /// <summary>
    /// Must ascend, because a player only moves forward in time. The number of moments also sets
    /// the width: 6 cells of 150 make a strip of 900 pixels.
    /// </summary>
    static readonly float[] Moments = [0.05f, 0.13f, 0.25f, 0.42f, 0.7f, 1.3f];
    static readonly SKColor Grass = new(0x78, 0xBE, 0x50);
    static readonly SKColor Road = new(0xDE, 0xBF, 0x85);
    static readonly SKColor StandIn = new(0x4A, 0x5A, 0x8A);

    readonly Dictionary<string, Picture> _pictures = [];

    public byte[] Draw(SourceFile source, List<EffectRecipe> recipes)
    {
        int stripWidth = Cell * Moments.Length;
        // Rounds the rows up: 5 recipes need (5 - 1) / 2 + 1 = 3.
        using var bitmap = ImageFile.Blank(stripWidth * StripsAcross, Cell * ((recipes.Count - 1) / StripsAcross + 1));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont { Size = 13 };
        using var ink = new SKPaint { Color = SKColors.Black };
        foreach (var (index, recipe) in recipes.Index())
        {
            // Translate adds to the current matrix, so each strip has to start from a clean one.
            // Recipe 3 then lands at (900, 150).
            canvas.ResetMatrix();
            canvas.Translate(index % StripsAcross * stripWidth, index / StripsAcross * Cell);
            // The index as seed gives a recipe the same random numbers on each bake, as long as
            // its place in the source stays the same.
            DrawStrip(canvas, recipe, new EffectPlayer(recipe, path => Shape(source, path), new Random(index)));
            canvas.DrawText(recipe.Name, 4, 14, SKTextAlign.Left, font, ink);
        }

        return ImageFile.Png(bitmap);
    }

    static void DrawStrip(SKCanvas canvas, EffectRecipe recipe, EffectPlayer player)
    {
        // The width of the world that a cell shows. A reach of 0.5 falls back to 1.5 units, which
        // makes 100 pixels per unit.
        float view = Math.Max(SmallestView, 2 * recipe.Reach);
        float time = 0;
        foreach (var (index, moment) in Moments.Index())
        {
            // Everything flies to the right; only what leaves a trail shows it.
            for (; time < moment; time += Frame)
                player.Advance(Frame, new EffectPose(new Vector2(time * FlightSpeed, 0)));

            // Save and Restore undo the clip, shift and scale, so that the next cell is measured
            // from the strip's corner again.
            canvas.Save();
            // The clip also limits Clear, and its missing last pixel leaves a thin line between
            // cells.
            canvas.ClipRect(SKRect.Create(index * Cell, 0, Cell - 1, Cell - 1));
            canvas.Clear(Grass);
            // The origin sits a little below the middle to leave room for what rises, except for
            // effects of great reach, which are centred.
            canvas.Translate((index + 0.5f) * Cell, (recipe.Reach > WholeField ? 0.5f : 0.6f) * Cell);
            canvas.Scale(Cell / view);
            DrawScene(canvas, player, view, withStandIn: index % 2 == 1);
            canvas.Restore();
        }
    }

    static void DrawScene(SKCanvas canvas, EffectPlayer player, float view, bool withStandIn)
    {
        using var paint = new SKPaint { Color = Road, IsAntialias = true };
        canvas.DrawRect(-0.45f, -view, 0.9f, 2 * view, paint);
        player.Draw(canvas, under: true, Color.White);
        paint.Color = StandIn;
        if (withStandIn)
            canvas.DrawRoundRect(-0.17f, -0.65f, 0.34f, 0.68f, 0.15f, 0.15f, paint);
        player.Draw(canvas, under: false, Color.White);
    }

    Picture Shape(SourceFile user, string path)
    {
        if (_pictures.TryGetValue(path, out var known))
            return known;

        // Only the last part of the path is compared with the file's stem, so a recipe names its
        // shape without an extension.
        string name = Path.GetFileName(path);
        var file = shapes.FirstOrDefault(shape => shape.Stem == name);
        // A missing file and one that is no readable image give the same error, reported against
        // the effect source.
        if (file is null || Texture.FromBytes(file.Bytes) is not { } texture)
            throw user.Error($"there is no shape \"{name}\".");

        return _pictures[path] = new Picture(name, texture, SKRect.Create(texture.Width, texture.Height), default, 1);
    }
}
