namespace Lanekeep.Client;

public sealed partial class UIInGameTeamDeckInfo
{
    public static SceneObject Layout()
    {
        var panel = new UIInGameTeamDeckInfo();
        var root = Kit.Box(ObjectName, 0, 0,
            Kit.Image("Background", Plates.Panel, 408, 250).Bind(out panel._ImgBG),
            Kit.Label("NickName", TextStyle.Body.In(Theme.BlueSide).Left, 300, 40).At(-122, -26).Bind(out panel._txtNickName),
            Kit.Image("SpellSlot", Plates.Track, 44, 42).At(62, -29)
                .With(Kit.Image("Spell", "", 40, 40).Bind(out panel._ImgSpell)));

        // Above the castles, so that the pointer that holds it open does not hide it.
        root.Rect.AnchorMin = root.Rect.AnchorMax = new Vector2(0.5f, 0.72f);
        return root.Scaled(1.2f)
            .With(new CardControl { IsTeamInfo = true }, new UIInGameDeckControl { IsTeamInfo = true }, panel)
            .Hidden();
    }
}
