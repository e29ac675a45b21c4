/*
 * Builds the bonus tile: its background, a chest for each of the CDefine.MaxBonusGacha places, the
 * countdown and a balloon that starts hidden. Layout creates the component first, because Chest
 * stores each still picture and animator in that component's arrays, which the rest of the class
 * then switches.
 */
namespace Lanekeep.Client;

public sealed partial class UIBonusBox
{
    const string ChestPicture = "UI/BoxList/Chest200_0";
    const float ChestSide = 90;
    /// <summary>
    /// Less than ChestSide, so neighbours overlap by 28: chest 0 is pinned at 4, chest 1 at 66.
    /// </summary>
    const float ChestPitch = 62;

    public static SceneObject Layout(Action onClick)
    {
        var box = new UIBonusBox();
        return Kit.Image("BtnBonusBox", LobbyPlates.Idle, UIHome.WidgetWidth, UIHome.WidgetHeight).Bind(out box._imgBG)
            .With(Enumerable.Range(0, CDefine.MaxBonusGacha).Select(box.Chest))
            .With(
                Kit.Text(TextKey.Word("CHEST_BONUS"), TextStyle.Body.Sized(23), 170, 30).At(72, 28),
                Kit.Image("Track", Plates.Track, 160, 48).At(76, -15),
                Kit.Image("Timer", Icons.Clock, 36, 36).At(6, -15).Bind(out box._imgTimer),
                Kit.Label("Time", TextStyle.Body.Sized(24), 122, 42).At(86, -15).Bind(out box._txtRemainTime),
                Kit.Badge("Balloon").Pulsing(1.12f).Bind(out box._objOpenBalloon).Hidden())
            .OnClick(onClick).Bind(out box._btnBonusBox)
            .With(box);
    }

    /// <summary>
    /// Lays two forms of a chest in one place, a grey still and a hopping layer that starts hidden;
    /// checkBonusCount swaps them.
    /// </summary>
    SceneObject Chest(int index) =>
        Kit.Box($"Chest{index}", ChestSide, ChestSide,
                Kit.Image("Still", ChestPicture, ChestSide, ChestSide).Bind(out _imgBonusChest[index]).Greyed(),
                Kit.Layer("Ready", Kit.Image("Hopping", ChestPicture, ChestSide, ChestSide))
                    .With(_aniChestcomplete[index] = Animator.OnShow(LobbyKit.Hop(ReadyState, "Hopping")))
                    .Hidden())
            .Pin(Align.Left, 4 + index * ChestPitch, 4);
}
