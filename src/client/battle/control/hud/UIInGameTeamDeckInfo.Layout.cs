/*
 * Builds the hidden panel of the mate's deck, binds its images and label to the component's
 * fields, and adds card and deck controls that are marked as team info.
 */
namespace Lanekeep.Client;

public sealed partial class UIInGameTeamDeckInfo
{
    public static SceneObject Layout()
    {
        var panel = new UIInGameTeamDeckInfo();
        // The root has no size and its children sit around its anchor, so OnCreated can shift the
        // whole panel by moving the root alone.
        var root = Kit.Box(ObjectName, 0, 0,
            Kit.Image("Background", Plates.Panel, 408, 184).Bind(out panel._ImgBG),
            Kit.Image("NamePlate", Plates.Blue, 280, 46).At(-128, -24)
                .With(Kit.Label("NickName", TextStyle.Body, 250, 40).At(0, 2).Bind(out panel._txtNickName)),
            Kit.Image("SpellSlot", Plates.Navy, 54, 52).At(56, -24)
                .With(Kit.Image("Spell", "", 40, 40).Bind(out panel._ImgSpell)));

        // Above the castles, so that the pointer that holds it open does not hide it.
        root.Rect.AnchorMin = root.Rect.AnchorMax = new Vector2(0.5f, 0.72f);
        return root.Scaled(1.2f)
            .With(new CardControl { IsTeamInfo = true }, new UIInGameDeckControl { IsTeamInfo = true }, panel)
            .Hidden();
    }
}
