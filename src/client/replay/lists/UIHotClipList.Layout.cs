/*
 * Builds the highlights window from the shared Window layout plus a tier selector as its header.
 * The selector binds the picture, name and two buttons that setTierInfo updates, so it has to be
 * built before showHotClip runs.
 */
namespace Lanekeep.Client;

public sealed partial class UIHotClipList
{
    public static SceneObject Layout()
    {
        var window = new UIHotClipList();
        return window.Window("HotClipList", "UI/Lobby/IconTV", "HOTCLIP_NONE", window.TierSelector());
    }

    SceneObject TierSelector()
    {
        var previous = Kit.IconButton("ButtonPrev", Icons.ArrowRight, ButtonLook.Secondary, callbackBtnPrev, 72);
        // Both buttons use the right arrow; only the icon inside this one is mirrored, not the
        // button itself.
        previous.Require<Image>("Icon").Object.Mirrored();
        return Kit.Box("TierSelector", 664, 96,
            Kit.Inset("Plate", 470, 72, Kit.Label("TierName", TextStyle.Heading.In(Theme.Gold), 340, 52).At(40, 0)
                .Bind(out _txtTier)),
            Kit.Image("Tier", "", 96, 96).At(-184, 0).Bind(out _imgTier),
            previous.Pin(Align.Left).Bind(out _btnPrev),
            Kit.IconButton("ButtonNext", Icons.ArrowRight, ButtonLook.Secondary, callbackBtnNext, 72)
                .Pin(Align.Right).Bind(out _btnNext));
    }
}
