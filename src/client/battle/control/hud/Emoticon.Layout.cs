/*
 * Builds the speech bubble's template: a picture part, a message part and an animator with one
 * clip for each state that setInfo can play. A clip shows one part, hides the other and scales the
 * bubble in and out. The two picture clips also drive ShowFrame, which flips through the images
 * that Layout binds into the component.
 */
namespace Lanekeep.Client;

public sealed partial class Emoticon
{
    const float ShownSeconds = 3;
    const float FrameSeconds = 0.14f;

    /// <summary>
    /// The frames run forth and back, so a round has four steps and lasts 0.56 seconds.
    /// </summary>
    static readonly int[] FrameOrder = [0, 1, 2, 1];

    static readonly Plate BubblePlate = new(Color.White, Color.Hex(0xDDE6FF))
    {
        Radius = 26,
        Outline = Theme.Ink,
        OutlineWidth = 4,
    };

    [Template(TemplatePath)]
    static SceneObject Layout()
    {
        var bubble = new Emoticon();
        var frames = Enumerable.Range(0, FrameCount)
            .Select(frame => Kit.Image($"Frame{frame}", "", 96, 96).Bind(out bubble._imgEmot[frame]));

        // The other side's castles stand at the screen's top edge, so their bubbles hang lower.
        bubble._anim = new Animator(
            bubble.Flipping(Appearing(OwnSideState, "Picture", "Message").Move("Picture", (0, 0, 50))),
            bubble.Flipping(Appearing(EnemyState, "Picture", "Message").Move("Picture", (0, 0, -84))),
            Appearing(MessageState, "Message", "Picture"));
        return Kit.Box("Emoticon", 0, 0,
                Bubble("Picture", 120, 112).With(frames),
                Bubble("Message", 200, 68).At(0, 40)
                    .With(Kit.Label("Text", TextStyle.Body.In(Theme.BlueSide), 176, 56).Bind(out bubble._txtMsg)))
            .With(bubble._anim, bubble);
    }

    /// <summary>
    /// The dark tail comes before the ground and the smaller light one after it, which leaves a
    /// dark rim around the tip.
    /// </summary>
    static SceneObject Bubble(string name, float width, float height) =>
        Kit.Box(name, width, height,
            Tail(28, Theme.Ink),
            Kit.Image("Ground", BubblePlate, 0, 0).Stretch(),
            Tail(20, BubblePlate.Bottom));

    static SceneObject Tail(float size, Color color) =>
        Kit.Image("Tail", Plates.Flat, size, size).Pin(Align.Bottom, 0, 4).Pivot(Align.Centre).Turned(45).Tinted(color);

    /// <summary>
    /// The part grows within 0.25 seconds, stays full until 2.8 and has shrunk to nothing at 3.
    /// </summary>
    static Clip Appearing(string state, string shown, string hidden) =>
        new Clip(state, ShownSeconds)
            .Show(shown)
            .Hide(hidden)
            .Scale(shown, (0, 0), (0.25f, 1, Ease.OutBack), (ShownSeconds - 0.2f, 1), (ShownSeconds, 0, Ease.InQuad));

    /// <summary>
    /// The driven value is a count of frames, which rises evenly from 0 to about 21.4 over the
    /// clip.
    /// </summary>
    Clip Flipping(Clip clip) =>
        clip.Drive("", ShowFrame, (0, 0), (ShownSeconds, ShownSeconds / FrameSeconds, Ease.Linear));

    void ShowFrame(SceneObject bubble, float framesPassed)
    {
        // After one second about 7.1 frames have passed; 7 % 4 is 3, and entry 3 of the order is
        // frame 1.
        var shown = FrameOrder[(int)framesPassed % FrameOrder.Length];
        for (var frame = 0; frame < FrameCount; frame++)
            _imgEmot[frame].SetActive(frame == shown);
    }
}
