namespace Lanekeep.Client;

/// <summary>What an invitation fills in on a popup. The banner has no title or picture.</summary>
public sealed class InvitationBox(UITimeGaugeControl gauge)
{
    public Label Message = null!;
    public Label? Title;
    public Image? Picture;

    public UITimeGaugeControl Gauge => gauge;

    public static Sprite? PictureOf(InvitationKind kind) => LobbyKit.Rivals(isTeam: kind == InvitationKind.Party);

    /// <summary>Starts the countdown. Without an invitation, the texts stay as they are.</summary>
    public void Open(InvitationKind kind, string message, float seconds)
    {
        gauge.StartGauge(true, seconds);
        if (kind == InvitationKind.None)
            return;

        Message.Text = message;
        Title?.Text = Texts.Word(kind == InvitationKind.Party ? "2VS2_REQUEST" : "FRIENDSHIP_BATTLE_TITLE");
        Picture?.Sprite = PictureOf(kind);
    }
}
