namespace Lanekeep.Client;

/// <summary>Asks whether to fight two against two with any partner or with a friend.</summary>
public sealed partial class UIPopup2vs2Battle : Component
{
    public static UIPopup2vs2Battle? instance { get; set; }

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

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
