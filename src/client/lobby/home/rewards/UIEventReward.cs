/*
 * Shows one mail with its first reward and asks the server to collect it. show looks the mail up
 * by key, keeps the key and the rewards, and has setReward draw the picture and amount.
 * callbackBtnOK sends the stored key, and the popup stays up until hide is called.
 */
using System.Globalization;

namespace Lanekeep.Client;

/// <summary>Presents a mail that carries a reward. The server's answer to reading it closes the popup.</summary>
public sealed partial class UIEventReward : Component
{
    /// <summary>Which of a mail's rewards is drawn.</summary>
    const int _showIndex = 0;

    /// <summary>The key of the mail that is shown.</summary>
    public string _mailDBKey = "";

    List<CAssetData> _listReward = [];
    Label _txtTitle = null!, _txtInfo = null!, _txtValue = null!;
    Image _imgReward = null!;

    public static UIEventReward? instance { get; set; }

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the file name. Index 2 gives
    /// Chest1_0 and 6 gives Chest5_0; numbers outside 2 to 9 fall back to Chest0_0.
    /// </summary>
    public static Sprite? getGachaIcon(int index) => Resources.LoadSprite("UI/BoxList/" + index switch
    {
        >= 2 and <= 6 => $"Chest{index - 1}_0",
        7 => "Chest200_0",
        8 or 9 => "Chest100_0",
        _ => "Chest0_0",
    });

    public static Sprite? getCashIcon() => Resources.LoadSprite("UI/Result/Icon_RewardJewel");

    public static Sprite? getGoldIcon() => Resources.LoadSprite("UI/Result/Reward_Coin");

    public void show(string mailDBKey)
    {
        // An unknown key leaves the popup as it was, without opening it.
        if (GameMgr.instance._listMailData.Find(mail => mail.MailDBKey == mailDBKey) is not { } mail)
            return;

        _mailDBKey = mailDBKey;
        _listReward = mail.AssetList;
        SetActive(true);

        // A monthly ticket takes its title and message from fixed language keys rather than from
        // the mail.
        var isTicket = mail.MailType == nameof(CDefine.MailType.MonthlyGoods);
        _txtTitle.Text = isTicket ? Language.Get("SHOP_INFO_22") : Localise(mail.Title);
        _txtInfo.Text = isTicket ? Language.Get("SHOP_INFO_23") : Localise(mail.Message);
        setReward();
    }

    /// <summary>Draws the mail's first reward.</summary>
    public void setReward() => (_imgReward.Sprite, _txtValue.Text) = LookOf(_listReward.ElementAtOrDefault(_showIndex));

    public void callbackBtnOK()
    {
        // Locked before the request goes out, so that the button cannot be tapped again while the
        // answer is pending.
        UILobby.instance?._uiScreenLock.SetActive(true);
        NetManager.instance.C2P_RequestReadMail(_mailDBKey);
    }

    public void hide() => SetActive(false);

    /// <summary>
    /// A missing reward, as from an empty list, and an unlisted type both reach the last arm, which
    /// clears the picture and the amount.
    /// </summary>
    static (Sprite? Picture, string Amount) LookOf(CAssetData? reward) => reward?.AssetType switch
    {
        nameof(CDefine.AssetType.RunGacha) => (getGachaIcon(ChestOf(reward)), "x1"),
        nameof(CDefine.AssetType.Cash) => (getCashIcon(), $"x{reward.Value}"),
        nameof(CDefine.AssetType.Money) => (getGoldIcon(), $"x{reward.Value}"),
        _ => (null, ""),
    };

    static string Localise(string text) => NetManager.ConvertLoclizeText(text, Language.Current);

    /// <summary>
    /// An ID that is not a whole number becomes 0, for which getGachaIcon has its fallback chest.
    /// </summary>
    static int ChestOf(CAssetData reward) => int.TryParse(reward.ID, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
