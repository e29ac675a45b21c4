/*
 * Lays out the lobby's notice banner and the clip that animates it. The clip fades the band and
 * moves the text inside a clipped window, and its end deactivates the banner, so playing the clip
 * again needs the object activated first, as show does.
 */
namespace Lanekeep.Client;

public sealed partial class UIFloatingNotice
{
    const float RunSeconds = 8;
    const float SlideSeconds = 0.8f;
    const float FadeSeconds = 0.3f;

    /// <summary>The banner, hidden, for the lobby to place. It hangs below the top bar and takes no touches.</summary>
    public static SceneObject Layout()
    {
        var banner = new UIFloatingNotice();
        // The band fades in until 0.3 s and out from 7.7 s; the text slides in from the right
        // until 0.8 s, rests until 7.2 s and leaves to the left by 8 s. The names must match the
        // objects laid out below.
        var run = new Clip(RunState, RunSeconds)
            .Fade("Band", (0, 0), (FadeSeconds, 1), (RunSeconds - FadeSeconds, 1), (RunSeconds, 0))
            .Move("Text",
                (0, Screen.Width, 0),
                (SlideSeconds, 0, 0),
                (RunSeconds - SlideSeconds, 0, 0),
                (RunSeconds, -Screen.Width, 0, Ease.InQuad))
            .OnEnd(() => banner.SetActive(false));

        return Kit.Layer("FloatingNotice",
                Kit.Image("Band", Plates.Toast, 690, 96).Pin(Align.Top, 0, -170).With(
                    Kit.Image("Icon", Icons.Info, 56, 56).Pin(Align.Left, 18),
                    Kit.Box("Window", 590, 88,
                            Kit.Label("Text", TextStyle.Paragraph.In(Theme.Gold), 580, 84).Bind(out banner._txtMsg))
                        .Pin(Align.Right, -14)
                        .With(new ClipRect())))
            .With(banner, new Animator(run))
            .Hidden();
    }
}
