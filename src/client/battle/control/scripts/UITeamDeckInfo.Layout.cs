/*
 * Builds the hidden popup with its rows and the clip that times it. The clip drives the popup's
 * own methods: NextEventPlay near the end, and EventEnd, which hides it again, when the clip is
 * over.
 */
namespace Lanekeep.Client;

public sealed partial class UITeamDeckInfo
{
    const int RowCount = 4;
    /// <summary>
    /// With 2.4, the frame is full size from 0.3 to 2.2, the next event fires at 2.3 and the frame
    /// is gone at 2.4.
    /// </summary>
    const float ShownSeconds = 2.4f;

    /// <summary>It takes no touches: the battle is already running behind it.</summary>
    public static SceneObject Layout()
    {
        var popup = new UITeamDeckInfo();
        // The rows laid out below must be these same objects, since show fills them through this
        // list.
        popup._listTeamDeckControl.AddRange(Enumerable.Range(0, RowCount).Select(_ => new TeamDeckControl()));
        var clip = new Clip(ShowState, ShownSeconds)
            .Scale("Frame",
                (0, 0.5f), (0.3f, 1, Ease.OutBack), (ShownSeconds - 0.2f, 1), (ShownSeconds, 0, Ease.InQuad))
            .Event(ShownSeconds - 0.1f, popup.NextEventPlay)
            .OnEnd(popup.EventEnd);
        var rows = popup._listTeamDeckControl.Select((row, index) => row.Layout($"Deck{index + 1}"));
        return Kit.Layer(ObjectName,
                Kit.Panel("Frame", 560, 716,
                        Kit.Title(out popup._txtNickname),
                        Kit.Text(TextKey.Sentence("MATE_DECK"), TextStyle.Caption, 500, 30).Pin(Align.Top, 0, -96),
                        Kit.Column("Lines", 12, rows).Pin(Align.Bottom, 0, 20))
                    .At(0, 150))
            .With(new Group { TakesTouches = false }, new Animator(clip), popup)
            .Hidden();
    }
}
