/*
 * Builds the two looks of a card request from shared pieces: the panel for the player's own
 * request, and the row for a friend's. Each factory makes the component first, lets the helpers
 * bind labels and images into its fields, and attaches it last. The request's values are filled in
 * later through those fields.
 */
namespace Lanekeep.Client;

public sealed partial class UIItemTrade
{
    public const string Template = "UI/Lobby/ItemTrade";

    const float OwnPanelHeight = 276;
    const float DetailsLeft = 172;

    /// <summary>The panel with the player's own request.</summary>
    public static SceneObject OwnPanel(float width, Action onRequest, out UIItemTrade panel)
    {
        // Only this look binds _txtSupportedTodayAmount, and only the row binds _txtUserNickName
        // and _txtMyGetCard. The others stay null, so code that serves both looks has to check for
        // that.
        panel = new UIItemTrade();
        return Kit.Panel("PlayerTrade", width, OwnPanelHeight,
                Kit.Title(TextKey.Word("TRADE_MY_REQUEST")),
                Kit.Box("Request", UICommunity.RowWidth, 180,
                        panel.Request(barY: -2, stockY: 52),
                        panel.ActionButton("BtnRequestTrade", onRequest).Pin(Align.Right, -16, -20),
                        Remark("TextToday", out panel._txtSupportedTodayAmount).Pin(Align.Left, DetailsLeft, -54))
                    .Pin(Align.Bottom, 0, 8))
            .With(panel);
    }

    /// <summary>
    /// The button gets no handler here, because a row's click depends on the index of its record.
    /// OfferHelp attaches one when it redraws the row.
    /// </summary>
    [Template(Template)]
    static SceneObject RowLayout()
    {
        var row = new UIItemTrade();
        return SocialKit.Row(UICommunity.RowWidth, TradeInfo.Rows.RowHeight,
                row.Request(barY: -26, stockY: 20),
                SocialKit.Nickname(470, out row._txtUserNickName).Pin(Align.Left, DetailsLeft, 64)
                    .Set<Label>(nickname => nickname.FontSize = 32),
                Remark("TextReceived", out row._txtMyGetCard).Pin(Align.Left, DetailsLeft, -72),
                row.ActionButton("BtnSupportCard", null).Pin(Align.Right, -16, -14))
            .With(row);
    }

    static SceneObject Remark(string name, out Label label) =>
        Kit.Label(name, TextStyle.Caption.Left, 480, 32).Bind(out label);

    /// <summary>
    /// The progress text is a child of the bar, so hiding _imgTradeAmount2BG, as setStandBy does,
    /// takes away fill and text together.
    /// </summary>
    SceneObject Request(float barY, float stockY) =>
        Kit.Layer("Details",
            Kit.Image("Card", Plates.Card(1), 132, 156).Pin(Align.Left, 22, -2).Bind(out _imgCard).With(
                Kit.Image("Portrait", "", 0, 0).Stretch(5).Bind(out _imgUnitSlot).Fitted(ImageFit.Cover)),
            Kit.Label("TextStockTitle", TextStyle.Body.Sized(24).In(Theme.SoftText).Left, 0, 0)
                .Size(480, 36).Pin(Align.Left, DetailsLeft, stockY).Bind(out _txtTitleNowAmount),
            Kit.Label("TextStock", TextStyle.Body.In(Theme.Gold).Right, 124, 36)
                .Pin(Align.Left, DetailsLeft + 140, stockY).Bind(out _txtNowCardAmount),
            Kit.Bar("Progress", Plates.GreenFill, 268, 42, out _imgTradeAmount2).Pin(Align.Left, DetailsLeft, barY)
                .With(Kit.Label("TextProgress", TextStyle.Body.Sized(23), 248, 36).Bind(out _txtGetCard))
                .Bind(out _imgTradeAmount2BG));

    SceneObject ActionButton(string name, Action? onClick) =>
        Kit.Button(name, ButtonLook.Primary, onClick,
                Kit.Image("Icon", Icons.Cards, 48, 48).Pin(Align.Left, 12, 2).Bind(out _imgBtnIcon),
                Kit.Label("Text", TextStyle.Heading.Sized(28), 0, 0).Bind(out _txtBtnState))
            .Size(204, 80)
            .Bind(out _imgBtnState)
            .Bind(out _btnSupportCard);

    /// <summary>
    /// With the icon, the caption starts at 62, just past the icon's right edge at 12 + 48 = 60.
    /// Without it, the caption starts at 14.
    /// </summary>
    void ShowButtonIcon(bool isShown)
    {
        _imgBtnIcon.SetActive(isShown);
        _txtBtnState.Object.Stretch(isShown ? 62 : 14, 0, 14, 5);
    }
}
