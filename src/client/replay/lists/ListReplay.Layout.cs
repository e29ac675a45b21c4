/*
 * Builds the widget tree of a replay row and binds its parts to the fields that the rest of the
 * class fills. Card assembles the tree around a component that Layout has just made, and Column
 * adds the players' columns to _columns on the way. A new row shows only the pulsing clock until
 * setReplay swaps it for the details.
 */
namespace Lanekeep.Client;

public partial class ListReplay
{
    public const float Width = 654;
    /// <summary>
    /// A duel's row: 90 + 236 + 12 = 338, the same as Card gives for one player a side. Two a side
    /// make 90 + 2 * 248 = 586.
    /// </summary>
    public const float Height = HeaderHeight + ReplayColumn.Height + Gap;

    const float HeaderHeight = 90;
    const float Gap = 12;
    const string GreyCard = "UI/Common/ReplayCard_0";
    const string BlueCard = "UI/Common/ReplayCard_1";
    const string RedCard = "UI/Common/ReplayCard_2";

    public static SceneObject Layout() => new ListReplay().Card(playersASide: 1);

    protected SceneObject Card(int playersASide)
    {
        var height = HeaderHeight + playersASide * (ReplayColumn.Height + Gap);
        var details = Kit.Layer("Details",
        [
            Headline(),
            Kit.Button("ButtonWatch", ButtonLook.Positive, callbackBtnReplayStart,
                    Kit.Image("Icon", Icons.Play, 38, 38).Pin(Align.Left, 18, 2),
                    Kit.Text("REPLAY_WATCH", TextStyle.Heading.Sized(28), 120, 46).Pin(Align.Right, -16, 2))
                .Size(196, 66).Pin(Align.TopRight, -Gap, -Gap).Bind(out _btnWatch),
            .. Enumerable.Range(0, 2 * playersASide).Select(Column),
            Kit.Image("Versus", Icons.Swords, 50, 50).At(0, -HeaderHeight / 2 + Gap / 2),
        ]);
        // The body is bound twice, as the picture that ShowResult changes and as the object that
        // show and hide toggle. The root around it stays active, so a hidden row keeps its place
        // in the list.
        return Kit.Box("Replay", Width, height,
                Kit.Image("Body", Plates.Row, Width, height).Bind(out _imgBg).Bind(out _goBody).With(
                    Kit.Image("Waiting", Icons.Clock, 80, 80).Pulsing(1.15f).Bind(out _goWaiting),
                    details.Bind(out _goDetails).Hidden()))
            .With(this);
    }

    /// <summary>
    /// ShowResult loads the cards by these keys, so a key and its registration must change
    /// together.
    /// </summary>
    [Registrar]
    static void RegisterCards()
    {
        Resources.Register<Sprite>(GreyCard, Plates.Slab(0x7C84A6, 0x555C80));
        Resources.Register<Sprite>(BlueCard, Plates.OwnRow);
        Resources.Register<Sprite>(RedCard, Plates.Slab(0xC9566A, 0x8F3150));
    }

    SceneObject Headline() =>
        Kit.Row("Headline", 8,
                Kit.Label("Result", TextStyle.Title.Left, 170, 56).Bind(out _txtResult),
                Kit.Image("Clock", Icons.Clock, 34, 34),
                Kit.Label("Time", TextStyle.Body.Sized(22).Left, 190, 36).Bind(out _txtTime))
            .Pin(Align.TopLeft, 22, -18);

    /// <summary>
    /// Must run for 0, 1, 2 and so on in order, since it appends a column and then reads it back by
    /// index. Even places go left and odd ones right; place 3 lands on the right at 90 + 3 / 2 *
    /// 248 = 338, because the division is an integer one.
    /// </summary>
    SceneObject Column(int place)
    {
        var isLeft = place % 2 == 0;
        var top = HeaderHeight + place / 2 * (ReplayColumn.Height + Gap);
        _columns.Add(new ReplayColumn());
        return _columns[place].Layout($"Player{place}", isLeft ? Theme.BlueSide : Theme.RedSide)
            .Pin(isLeft ? Align.TopLeft : Align.TopRight, isLeft ? Gap : -Gap, -top);
    }
}
