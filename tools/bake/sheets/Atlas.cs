/*
 * The constructor gives each distinct sprite a corner and works out the picture's size; CornerOf
 * and Draw then only read that layout. It needs at least one sprite, as Max throws on an empty
 * list.
 */
namespace Lanekeep.Bake;

/// <summary>Packs sprites into one picture, in shelves from the tallest to the shortest.</summary>
sealed class Atlas
{
    /// <summary>Keeps filtering from picking up a neighbour.</summary>
    const int Gap = 2;

    readonly Dictionary<Sprite, SKPointI> _corners = [];
    readonly SKSizeI _size;

    public Atlas(IEnumerable<Sprite> sprites)
    {
        // With the tallest first, the first sprite of a shelf sets its height and the later ones
        // fit below it.
        var sorted = sprites.Distinct().OrderByDescending(sprite => sprite.Bounds.Height).ToList();
        int area = sorted.Sum(sprite => (sprite.Bounds.Width + Gap) * (sprite.Bounds.Height + Gap));
        int width = (int)Math.Sqrt(area) + sorted.Max(sprite => sprite.Bounds.Width);
        var next = new SKPointI(Gap, Gap);
        foreach (var sprite in sorted)
        {
            // The first test lets a sprite start a shelf however wide it is, so no shelf stays
            // empty. The height so far already includes the gap: a first shelf 10 high ends at 2 +
            // 10 + 2 = 14, where the next begins.
            if (next.X > Gap && next.X + sprite.Bounds.Width > width)
                next = new SKPointI(Gap, _size.Height);

            _corners[sprite] = next;
            next.X += sprite.Bounds.Width + Gap;
            _size.Width = Math.Max(_size.Width, next.X);
            _size.Height = Math.Max(_size.Height, next.Y + sprite.Bounds.Height + Gap);
        }
    }

    public SKPointI CornerOf(Sprite sprite) => _corners[sprite];

    public SKBitmap Draw()
    {
        var bitmap = ImageFile.Blank(_size.Width, _size.Height);
        using var canvas = new SKCanvas(bitmap);
        // Bounds are relative to the sprite's own origin, so taking off Left and Top puts their
        // top left on the corner.
        foreach (var (sprite, corner) in _corners)
            sprite.Draw(canvas, corner.X - sprite.Bounds.Left, corner.Y - sprite.Bounds.Top);
        return bitmap;
    }
}
