/*
 * Closes itself on any of its four buttons, and for the two choices then passes the request on to
 * the home screen, which starts the battle.
 */
namespace Lanekeep.Client;

/// <summary>Asks whether to fight two against two with any partner or with a friend.</summary>
public sealed partial class UIPopup2vs2Battle : Component
{
    Button _btnBg = null!, _btnClose = null!, _btn2vs2Battle = null!, _btnFriendBattle = null!;

    public static UIPopup2vs2Battle? instance { get; set; }

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

    protected override void OnCreated()
    {
        _btnBg.Clicked += hide;
        _btnClose.Clicked += hide;
        _btn2vs2Battle.Clicked += PlayWithAnyone;
        _btnFriendBattle.Clicked += PlayWithFriend;
    }

    /// <summary>
    /// Without a home screen, the popup just closes and nothing is started.
    /// </summary>
    void PlayWithAnyone()
    {
        hide();
        UIHome.instance?.callbackBtnCreateTeamBattle();
    }

    void PlayWithFriend()
    {
        hide();
        UIHome.instance?.callbackBtnCratePartyBattle();
    }
}
