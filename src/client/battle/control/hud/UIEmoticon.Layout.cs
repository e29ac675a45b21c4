/*
 * Builds the picker, which holds one layout for single and one for team battles, and the template
 * of the emoticon button. OnCreated activates one of the two layouts by the kind of battle.
 * Pictures and messages share one run of ids and one callback, which tells them apart by comparing
 * the id with Emoticon.PictureCount.
 */
namespace Lanekeep.Client;

public sealed partial class UIEmoticon
{
    /// <summary>
    /// Holds four cells of 152 with three gaps of 12, which make 644.
    /// </summary>
    const float RowWidth = 660;

    /// <summary>The picker opens over the deck: a tap on it must not reach a lane.</summary>
    public static SceneObject Layout(float height)
    {
        var picker = new UIEmoticon();
        return Kit.Panel("EmoticonPicker", 708, height,
                Kit.Layer("Single", picker.Pictures(cell: new Vector2(152, 130), 272)).Bind(out picker._go1vs1),
                Kit.Layer("Team",
                        picker.Pictures(cell: new Vector2(152, 96), 204).At(0, 38),
                        picker.Messages().At(0, -110))
                    .Bind(out picker._go2vs2))
            .Pin(Align.Bottom, 0, 4)
            .With(new PopIn(), new BackGame(), picker)
            .Hidden();
    }

    [Template(UIResourceMgr.Folder + "Btn_Emoticon")]
    public static SceneObject ButtonLayout() =>
        Kit.IconButton("Btn_Emoticon", HudIcons.Speech, ButtonLook.Secondary, null, 66);

    /// <summary>
    /// The heights passed in fit two rows, as 2 × 130 + 12 = 272 and 2 × 96 + 12 = 204, so there is
    /// room for eight pictures.
    /// </summary>
    SceneObject Pictures(Vector2 cell, float height) =>
        Kit.Box("Pictures", RowWidth, height, Enumerable.Range(0, Emoticon.PictureCount).Select(id =>
                Kit.ListRow($"Emoticon_{id}", 0, 0,
                        Kit.Image("Face", Emoticon.PicturePath(id, frame: 1), 0, 0).Stretch(6))
                    .OnClick(() => callbackBtnEmoticon(id))))
            .With(new GridLayout { CellSize = cell, Spacing = new Vector2(12), Columns = 4 });

    /// <summary>
    /// Message ids go on where the picture ids end, so the message at index 0 sends PictureCount,
    /// which the callback takes as meant for the mate.
    /// </summary>
    SceneObject Messages() =>
        Kit.Row("Messages", 12, Emoticon.Messages.Select((key, index) =>
            Kit.Button($"Emoticon_{Emoticon.PictureCount + index}", ButtonLook.Secondary,
                    () => callbackBtnEmoticon(Emoticon.PictureCount + index),
                    Kit.Text(TextKey.Word(key), TextStyle.Body.Sized(21), 136, 50).At(0, 2))
                .Size(152, 64)));
}
