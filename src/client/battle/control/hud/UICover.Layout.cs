/*
 * Builds the dimmed cover with its swaying swords and a wrapped label, and puts the same
 * RunningText on that label and in the component, so that show types straight into it.
 */
namespace Lanekeep.Client;

public sealed partial class UICover
{
    public static SceneObject Layout()
    {
        var cover = new UICover { _runningText = RunningText.WithoutCursor() };
        var sway = new Clip("Sway", 1.2f)
            .Turn("", (0, -8), (0.6f, 8, Ease.InOutQuad), (1.2f, -8, Ease.InOutQuad));

        // Most waits last only a moment, and must not flash a dark screen.
        var fadeIn = new Clip("FadeIn", 0.8f).Fade("", (0.4f, 0), (0.8f, 1));
        // The object is built hidden, so the fade and the sway begin when show activates it.
        return Kit.Dimmer("Cover",
                Kit.Image("Swords", Icons.Swords, 160, 160).At(0, 170).With(Animator.OnShow(sway.Looping())),
                Kit.Label("Text", TextStyle.Heading.Wrapped, 620, 100).At(0, 20).With(cover._runningText))
            .With(Animator.OnShow(fadeIn), cover)
            .Hidden();
    }
}
