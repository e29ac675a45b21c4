/*
 * Shows the move from the old tier to the new one, both taken from GameMgr, and plays the matching
 * clip. Closing makes the new tier the old one, so the next change is measured from there.
 */
namespace Lanekeep.Client;

/// <summary>Tells the player that the trophies have led to another tier.</summary>
public sealed partial class UITierChange : Component
{
    const string UpState = "PopupTierUp", DownState = "PopupTierDown";
    const float FanfareSeconds = 15;

    Label _txtTier = null!, _txtTierOld = null!;
    Image _imgTier = null!, _imgTierOld = null!;

    public static UITierChange? instance { get; set; }

    static GameMgr Game => GameMgr.instance;

    public void show()
    {
        Game._bTierChange = false;
        // With either tier missing the popup stays closed, though the flag is already cleared.
        if (Game is not { _oldTier: { } oldTier, _newTier: { } newTier })
            return;

        SetActive(true);
        Show(oldTier, _txtTierOld, _imgTierOld);
        Show(newTier, _txtTier, _imgTier);
        // A larger Tier number is the higher tier.
        var isPromotion = newTier.Tier > oldTier.Tier;
        Object.Require<Animator>().Play(isPromotion ? UpState : DownState);
        if (isPromotion)
            Game.playSound("SndBGMTierUp", FanfareSeconds);
    }

    public void callbackBtnClose()
    {
        Game._oldTier = Game._newTier;
        SetActive(false);
        UILobby.instance?.CheckLobbyEvent();
    }

    static void Show(DBTierInfoTable.Row tier, Label name, Image emblem)
    {
        name.Text = Texts.Word(tier.TierName);
        // Tier indexes the home screen's sprites directly; without a home screen the emblem gets
        // none.
        emblem.Sprite = UIHome.instance?._arrSpriteTier[tier.Tier];
    }
}
