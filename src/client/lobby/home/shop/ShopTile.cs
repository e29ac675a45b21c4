namespace Lanekeep.Client;

/// <summary>One thing for sale: a name, a picture, a detail and a price. The whole tile is its button.</summary>
sealed class ShopTile : Component
{
    public static readonly Vector2 Size = new(216, 300);

    public Label Title = null!, Detail = null!, Price = null!;

    /// <summary>The tag at the tile's foot, which holds <see cref="Price"/>.</summary>
    public SceneObject Tag = null!;

    /// <param name="currency">The icon beside the price; null for a store price, which names its own.</param>
    public static SceneObject Layout(
        string name, Plate ground, SceneObject picture, string? currency, Action onTap, out ShopTile tile)
    {
        tile = new ShopTile();
        return Kit.Image(name, ground, Size.X, Size.Y)
            .With(
                picture,
                Kit.Label("Title", TextStyle.Body.Sized(23), 196, 56).At(0, 114).Bind(out tile.Title),
                Kit.Label("Detail", TextStyle.Heading.Sized(30), 196, 38).At(0, -58).Bind(out tile.Detail),
                PriceTag("Tag", Plates.Green, currency, out tile.Price).Bind(out tile.Tag))
            .OnClick(onTap)
            .With(tile);
    }

    public static SceneObject PriceTag(string name, Plate plate, string? icon, out Label text)
    {
        var tag = Kit.Image(name, plate, 192, 60).Pin(Align.Bottom, 0, 12).With(
            Kit.Label("Text", TextStyle.Body.Sized(28), 0, 0).Stretch(icon is null ? 14 : 52, 0, 14, 5).Bind(out text));
        return icon is null ? tag : tag.With(Kit.Image("Icon", icon, 40, 40).Pin(Align.Left, 12, 2));
    }
}
