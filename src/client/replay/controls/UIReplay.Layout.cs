/*
 * Builds the replay's row of buttons and loads the pictures they switch between. Both icons start
 * empty, until setReplaySpeed, called from OnCreated, picks their sprites.
 */
namespace Lanekeep.Client;

public sealed partial class UIReplay
{
    const string Folder = "UI/Replay/";
    const float ButtonSide = 66;

    public static SceneObject Layout()
    {
        // The order is fixed by the indices in use: speeds at 0 to 3, then PausedPicture at 4 and
        // PlayingPicture at 5. A fifth speed would shift both.
        string[] pictures =
        [
            .. Enumerable.Range(0, TimeScales.Length).Select(speed => $"{Folder}Speed_{speed}"),
            Icons.Play,
            Folder + "Pause",
        ];
        var bar = new UIReplay { _arrSpriteBtns = [.. pictures.Select(Resources.LoadSprite)] };
        return Kit.Row("ReplayControls", 6,
                Kit.Button("ButtonPlayPause", ButtonLook.Primary, bar.callbackBtnPlayPause,
                    Kit.Image("Icon", "", 42, 42).At(0, 2).Bind(out bar._imgBtnPlayPause)).Size(ButtonSide, ButtonSide),
                Kit.Button("ButtonSpeed", ButtonLook.Secondary, bar.callbackBtnSpeed,
                    Kit.Image("Icon", "", 72, 48).At(0, 2).Bind(out bar._imgBtnSpeed)).Size(92, ButtonSide),
                Kit.IconButton("ButtonLeave", Folder + "Exit", ButtonLook.Danger, bar.callbackBtnExit, ButtonSide))
            .With(bar);
    }
}
