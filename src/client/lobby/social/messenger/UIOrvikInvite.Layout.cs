/*
 * Builds the messenger popup from top to bottom: the invited total, a row of reward tiers, the
 * scrolling grid of friends and the pager. The builders bind labels, images and buttons to the
 * screen's fields, and the other half of the class fills them.
 */
namespace Lanekeep.Client;

public sealed partial class UIOrvikInvite
{
    const float Spacing = 8;

    public static SceneObject Layout()
    {
        // The screen is attached at the end of the chain, when the builders have bound its fields,
        // because OnCreated writes to them.
        var screen = new UIOrvikInvite();
        return Kit.Popup("PopupMessenger", 688, 1140,
                Kit.Title(TextKey.Word("MESSENGER_TITLE")),
                screen.Total().Pin(Align.Top, 0, -98),
                Kit.Row("Rewards", Spacing, Enumerable.Range(0, Tiers).Select(screen.Reward)).Pin(Align.Top, 0, -154),
                screen.Friends().Pin(Align.Top, 0, -338),
                screen.Pager().Pin(Align.Bottom, 0, Theme.Gap),
                Kit.CloseButton(screen.callbackBtnClose, "BtnClose"))
            .OnBackdropClick(screen.callbackBtnClose)
            .ClosesOnBack()
            .With(screen);
    }

    SceneObject Total() =>
        Kit.Box("Total", 640, 48,
            Kit.Text(TextKey.Sentence("MESSENGER_HINT"), TextStyle.Body.Sized(24).Left, 420, 40).Pin(Align.Left),
            Kit.Counter("Invited", Icons.Friends, 196, out _txtInviteTotalCnt).Pin(Align.Right));

    /// <summary>
    /// The tier is the index into the three arrays and must stay below Tiers. The picture is blank
    /// until resetReward finds the tier in the table.
    /// </summary>
    SceneObject Reward(int tier) =>
        Kit.ListRow($"Reward{tier}", 124, 172,
            Kit.Label("TextNeeded", TextStyle.Caption.Sized(20), 110, 30).At(0, 62).Bind(out _txtInviteCnt[tier]),
            Kit.Image("Picture", "", 96, 96).Bind(out _imgReward[tier]),
            Kit.Label("TextAmount", TextStyle.Body.In(Theme.Gold), 110, 32).At(0, -62).Bind(out _txtRewardCnt[tier]));

    SceneObject Friends()
    {
        // Three tiles of 206 with two gaps of 8 take 634 of the 640 available. Check this sum
        // before changing Columns, Spacing or the tile's size.
        var view = Kit.ScrollArea("Scroll View", 640, 688, out var content).Bind(out _scrollView);
        content.Object.With(new GridLayout
        {
            CellSize = ListOrvikFriend.Size,
            Spacing = new Vector2(Spacing),
            Padding = new Padding(0, Spacing / 2, 0, 0),
            Columns = Columns,
        });
        return Kit.Inset("Well", 656, 700,
            view,
            Kit.Label("TextNotice", TextStyle.Paragraph.In(Theme.SoftText), 580, 120).Bind(out _txtNotice));
    }

    /// <summary>
    /// Both arrows start hidden: resetList decides on the one back, and ShowAnswer on the one
    /// forward once it knows whether more friends follow.
    /// </summary>
    SceneObject Pager() =>
        Kit.Box("Pager", 360, 70,
            Kit.IconButton("BtnPrev", Icons.ArrowRight, ButtonLook.Secondary, callbackBtnPrev, 70)
                .At(-140, 0).Mirrored().Hidden().Bind(out _goBtnPrev),
            Kit.Image("Page", Plates.Track, 170, 52)
                .With(Kit.Label("TextPage", TextStyle.Body, 150, 44).Bind(out _txtPage)),
            Kit.IconButton("BtnNext", Icons.ArrowRight, ButtonLook.Secondary, callbackBtnNext, 70)
                .At(140, 0).Hidden().Bind(out _goBtnNext));
}
