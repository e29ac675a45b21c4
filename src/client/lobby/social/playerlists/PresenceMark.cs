/*
 * Draws a green dot for a friend who is online and crossed swords for one in a battle, and hides
 * itself for the rest.
 */
namespace Lanekeep.Client;

/// <summary>Shows whether a friend is about, or in a battle.</summary>
public sealed class PresenceMark : Component
{
    const float OnlineSize = 32;
    const float InMatchSize = 64;

    static readonly Plate Online = new(Color.Hex(0xC4FF9E), Color.Hex(0x2FAA46))
    {
        Radius = OnlineSize,
        Outline = Theme.Ink,
        OutlineWidth = 3,
        Gloss = 0.3f,
    };

    public static SceneObject Layout(out PresenceMark mark) =>
        Kit.Box("Presence", InMatchSize, InMatchSize,
            Kit.Image("ImgConnectState", Online, OnlineSize, OnlineSize).With(mark = new PresenceMark()));

    /// <summary>
    /// A battle outranks being online: (false, true) still shows the swords at 64, (true, false)
    /// the dot at 32, and (false, false) hides the mark.
    /// </summary>
    public void Show(bool isOnline, bool isInMatch)
    {
        var size = isInMatch ? InMatchSize : OnlineSize;
        Object.Size(size, size).Require<Image>().Sprite = isInMatch ? Resources.LoadSprite(Icons.Swords) : Online;
        SetActive(isOnline || isInMatch);
    }
}
