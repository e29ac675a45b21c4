/*
 * Thanks the player for buying the 30-day ticket with a short animation and a list of its
 * benefits. Layout builds the page together with its clip, and show turns the page on and plays
 * that clip. The figures are read from the goods table and from constants while the layout is
 * built, not on each show.
 */
namespace Lanekeep.Client;

/// <summary>Thanks the player for the 30-day ticket, and lists what it brings.</summary>
public sealed class UIPurchasedMonthlyTicket : Component
{
    /// <summary>
    /// Names the clip in Layout and is what show plays, so both must use the same value.
    /// </summary>
    const string State = "popupmonthlypackage";

    Animator _animator = null!;

    public static UIPurchasedMonthlyTicket? instance { get; set; }

    public static SceneObject Layout()
    {
        const float TicketY = 190;

        var popup = new UIPurchasedMonthlyTicket();
        // The clip finds its targets by name, so "Picture", "Confetti", "Benefits" and "ButtonOK"
        // must match the names given to the objects below. The button fades in last, from 0.8 to 1
        // second, within the clip's 1.1.
        popup._animator = new Animator(new Clip(State, 1.1f)
            .Scale("Picture", (0, 0), (0.5f, 1, Ease.OutBack)).Turn("Picture", (0, -200), (0.5f, 0))
            .Show("Confetti", 0.35f).PopIn("Heading", 0.2f).PopIn("Benefits", 0.5f)
            .Fade("ButtonOK", (0.8f, 0), (1, 1)));
        return LobbyKit.Stage("PurchasedTicket")
            .With(
                Effect.Create("Rays").At(0, TicketY),
                LobbyKit.Heading("SHOP_TICKET_THANKS").Scaled(1.25f).At(0, 480),
                Kit.Image("Picture", "UI/Shop/Ticket", 440, 320).At(0, TicketY),
                Benefits().Scaled(1.35f).At(0, -190),
                Effect.Create("Confetti").Named("Confetti").At(0, TicketY),
                Kit.Button("ButtonOK", "OK", ButtonLook.Primary, () => popup.SetActive(false)).At(0, -460))
            .With(popup._animator)
            .ClosesOnBack(10).With(popup);
    }

    /// <summary>The ticket's gems at once, its gems each day and its chest slots.</summary>
    public static SceneObject Benefits()
    {
        // Amounts are summed over all assets of a list whatever their kind, yet shown with a gem:
        // contents of 100 and 50 would read +150. The slots are what the ticket adds to the
        // default number.
        var ticket = Product.Of(Product.Ticket);
        return Kit.Column("Benefits", 6,
            Benefit(Icons.Gem, ticket.Contents.Sum(asset => asset.Value), "SHOP_TICKET_NOW"),
            Benefit(Icons.Gem, ticket.DailyContents.Sum(asset => asset.Value), "SHOP_TICKET_DAILY"),
            Benefit("UI/BoxList/Reward_Chest_3", CDefine.MaxGacha - CDefine.DefaultGacha, "SHOP_TICKET_SLOTS"));
    }

    public void show()
    {
        SetActive(true);
        _animator.Play(State);
    }

    /// <summary>
    /// The row is packed by hand: the icon spans 10 to 56, the amount 64 to 152 and the caption 158
    /// to 380, which leaves 10 of the 390 free at the right. Widening one part means moving those
    /// after it.
    /// </summary>
    static SceneObject Benefit(string icon, int amount, TextKey caption) =>
        Kit.ListRow("Benefit", 390, 58,
            Kit.Image("Icon", icon, 46, 46).Pin(Align.Left, 10),
            Kit.Label("Amount", TextStyle.Body.Sized(28).In(Theme.Gold).Left, 88, 40, $"+{amount}").Pin(Align.Left, 64),
            Kit.Text(caption, TextStyle.Body.Sized(23).Left, 222, 40).Pin(Align.Left, 158));
}
