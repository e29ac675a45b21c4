/*
 * Builds the tab bar with its ground, dividers, marker and five tabs. The marker and the badges of
 * the units and stages tabs go back to the caller, while the shop's ribbon and badge are bound to
 * the bar itself. Those two must be bound before the bar is attached, because its OnCreated uses
 * both.
 */
namespace Lanekeep.Client;

public sealed partial class UIBottomMenu
{
    /// <summary>
    /// Divider's offset of 72 is half of this plus 1, so the two have to change together.
    /// </summary>
    const float TabWidth = 142;

    /// <param name="places">The middle of each tab, from the middle of the bar.</param>
    /// <param name="marker">The plate under the chosen tab.</param>
    /// <param name="newUnitBadge">The hidden badge of the units tab.</param>
    /// <param name="newChallengeBadge">The hidden badge of the stages tab.</param>
    public static SceneObject Layout(
        float[] places, out Image marker, out SceneObject newUnitBadge, out SceneObject newChallengeBadge)
    {
        var bar = new UIBottomMenu();
        return Kit.Box("TabBar", Screen.Width, UILobby.TabBarHeight,
                Kit.Image("Ground", LobbyPlates.Bar, 0, 0).Stretch(-8, -2, -8, -8),
                Kit.Layer("Dividers", places.Skip(1).Select(Divider)),
                Kit.Image("Marker", Plates.Header, TabWidth - 4, UILobby.TabBarHeight - 12).Bind(out marker),
                Tab(LobbyTab.Units, Icons.Cards, bar.callbackBtnUnit).With(Badge().Bind(out newUnitBadge)),
                Tab(LobbyTab.Stages, "UI/Lobby/IconMap", bar.callbackBtnStage)
                    .With(Badge().Bind(out newChallengeBadge)),
                Tab(LobbyTab.Home, Icons.Swords, bar.callbackBtnHome),
                Tab(LobbyTab.Community, Icons.Friends, bar.callbackBtnCommunity),
                Tab(LobbyTab.Shop, "UI/Lobby/IconShop", bar.callbackBtnShop).With(
                    OfferRibbon().Bind(out bar._goShopHighLight),
                    Badge().Bind(out bar._goDailyFreeBoxRefreshed)))
            .Pin(Align.Bottom)
            .With(bar);

        // Places the tab by its enum value, so places needs five entries in the order of LobbyTab,
        // with Units at 0 and Shop at 4. The same value makes the text key, such as TAB_UNITS. On
        // a click the page opens first, and then the lobby is told the tab's number.
        SceneObject Tab(LobbyTab tab, string icon, Action open) =>
            Kit.Box($"Tab{tab}", TabWidth, UILobby.TabBarHeight,
                    Kit.Image("Icon", icon, 78, 78).At(0, 15),
                    Kit.Text($"TAB_{tab}".ToUpperInvariant(), TextStyle.Body.Sized(22), TabWidth - 16, 30).At(0, -38))
                .At(places[(int)tab], 0)
                .OnClick(open + (() => UILobby.instance?.BottomMenuEvent((int)tab)))
                .Sounding(() => UILobby.instance?.callbackBtnDown());
    }

    /// <summary>
    /// Skipping the first place gives four dividers for five tabs, each just outside the left edge
    /// of the tab whose middle is passed in.
    /// </summary>
    static SceneObject Divider(float nextTab) =>
        Kit.Image("Divider", Plates.Flat, 3, 88).Tinted(Theme.Ink.WithAlpha(0.45f)).At(nextTab - 72, 0);

    /// <summary>
    /// Starts hidden, so whoever holds the badge has to switch it on.
    /// </summary>
    static SceneObject Badge() => Kit.Badge("Badge").At(-10, -10).Hidden();

    static SceneObject OfferRibbon() =>
        Kit.Image("Offer", Plates.Purple, 92, 34).At(-18, 54)
            .With(Kit.Text("TAB_OFFER", TextStyle.Body.Sized(18), 80, 28).At(0, 2))
            .Pulsing(1.08f);
}
