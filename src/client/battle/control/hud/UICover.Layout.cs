namespace Lanekeep.Client;

public sealed partial class UICover
{
    public static SceneObject Layout()
    {
        var cover = new UICover { _runningText = RunningText.WithoutCursor() };
        var sway = new Clip("Sway", 1.2f)
            .Turn("Swords", (0, -8), (0.6f, 8, Ease.InOutQuad), (1.2f, -8, Ease.InOutQuad));
        return Kit.Dimmer("Cover",
                Kit.Image("Swords", Icons.Swords, 160, 160).At(0, 170),
                Kit.Label("Text", TextStyle.Heading.Wrapped, 620, 100).At(0, 20).With(cover._runningText))
            .With(Animator.OnShow(sway.Looping()), cover)
            .Hidden();
    }
}
