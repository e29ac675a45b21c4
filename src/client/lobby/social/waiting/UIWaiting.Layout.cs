/*
 * Builds the waiting scene: a drifting landscape, the search banner, a tip, the picture of the
 * rivals and two buttons. The picture and the banner's line start empty, and showGameType fills
 * them on the first frame through the fields bound here.
 */
namespace Lanekeep.Client;

public sealed partial class UIWaiting
{
    [Scene(LobbyScene.Waiting)]
    static IEnumerable<SceneObject> Build()
    {
        // The landscape starts at -PanEnd = 200 and the tween takes it to -200, so it swings
        // evenly around the centre.
        var screen = new UIWaiting();
        return SceneFrame.Around(Canvas.Create("Waiting").With(screen).With(
            Kit.Image("Landscape", "UI/Background/Waiting", 1160, 1280).At(-PanEnd, 0).Bind(out screen._imgBg),
            screen.SearchBanner().Pin(Align.Top, 0, -70),
            Tip().Pin(Align.Top, 0, -214),
            Kit.Image("Rivals", "", 600, 370).At(0, -280).Bind(out screen._imgGameType).Bobbing(6, period: 0.8f),
            Kit.ButtonRow(
                screen.Button("BtnCancel", "CANCEL", ButtonLook.Danger, screen.callbackBtnMatchCancel),
                screen.Button("BtnTraining", "HOME_TRAINING", ButtonLook.Secondary, screen.callbackBtnTrainning))));
    }

    static SceneObject Tip() =>
        Kit.Image("Tip", Plates.Toast, 640, 130)
            .With(
                Kit.Image("Icon", Icons.Info, 60, 60).Pin(Align.Left, 20),
                Kit.Label("Text", TextStyle.Paragraph.Sized(24).Left, 0, 0).Stretch(96, 10, 20, 10)
                    .Bind(out Label text))
            .With(new UITip(text));

    /// <summary>
    /// The lens circles through four points, 8 from the centre and 0.4 seconds apart. The last key
    /// repeats the first, so the loop closes without a jump.
    /// </summary>
    static SceneObject Lens() =>
        Kit.Image("Lens", Icons.Search, 76, 76).With(Animator.OnShow(new Clip("Search", 1.6f)
            .Move("", (0, 0, 8), (0.4f, 8, 0), (0.8f, 0, -8), (1.2f, -8, 0), (1.6f, 0, 8))
            .Looping()));

    /// <summary>
    /// Also sets _runningText, which showGameType needs, so the banner must be built before that
    /// runs.
    /// </summary>
    SceneObject SearchBanner() =>
        Kit.Panel("Search", 660, 124,
            Lens().Pin(Align.Left, 26),
            Kit.Label("Line", TextStyle.Heading.Left, 0, 0).Stretch(124, 0, 20, 0)
                .With(_runningText = RunningText.WithoutCursor()));

    SceneObject Button(string name, TextKey caption, ButtonLook look, Action onClick) =>
        Kit.Button(name, caption, look, onClick).Size(300, 96).Sounding(callbackBtnDown);
}
