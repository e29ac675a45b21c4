namespace Lanekeep.Client;

/// <summary>The pictures of the opening chest: its body, and its lid from shut to wide open.</summary>
sealed class EventChestControl(SceneObject animation)
{
    /// <summary>The names of the pictures in the animation, which also end their resource paths.</summary>
    public static readonly string[] Pieces = ["Bottom", "Top1", "Top2", "Top3", "Top4"];

    readonly Image[] _images = Array.ConvertAll(Pieces, animation.Require<Image>);

    public static Sprite?[] LoadArtwork(int chestId) =>
        Array.ConvertAll(Pieces, piece => Resources.LoadSprite($"UI/BoxList/Chest{ArtworkNumber(chestId)}_5_{piece}"));

    public static int ArtworkNumber(int chestId) => chestId switch
    {
        <= 1 => 0,
        7 or 10 => chestId,
        8 or 9 or 14 or 15 or 16 => 9,
        11 => 2,
        12 or 17 => 4,
        13 or 18 => 5,
        _ => chestId - 1,
    };

    public void Show(Sprite?[] artwork)
    {
        foreach (var (image, sprite) in _images.Zip(artwork))
            image.Sprite = sprite;
    }
}
