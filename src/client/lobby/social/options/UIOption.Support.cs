/*
 * Handles the buttons that lead out of the options: a mail to support, the two legal documents and
 * the community page. Both documents go through ShowDocument, which chooses between a panel in the
 * game and the browser.
 */
namespace Lanekeep.Client;

public sealed partial class UIOption
{
    DocumentPanel _goTermsOfService = null!, _goPolicy = null!;

    static _ConfigData? Configuration => Config.instance.ConfigData;

    public void callbackBtnHelp()
    {
        var account = Game._userData;
        var body = $"User ID : {account.UserID}\nNickname : {account.Nickname}\n"
            + $"Info : {PXSystem.deviceModel}/{Device.Application.Version}\n"
            + $"{Language.Get("LIST_MAIL")}\n{Language.Get("CONTENT_MAIL")}\n";
        Device.Shell.ComposeMail(Device.Settings.SupportMail, Language.Get("TITLE_MAIL"), body);
    }

    public void callbackBtnTermsOfService() =>
        ShowDocument(_goTermsOfService, Configuration?.GetTermsOfUse(Language.Current), Device.Settings.TermsUrl);

    public void callbackBtnPolicy() =>
        ShowDocument(_goPolicy, Configuration?.GetPrivacyStatement(Language.Current), Device.Settings.PrivacyUrl);

    public void callbackBtnCommunity() => Device.Shell.OpenUrl(Configuration?.GetCommunityURL(Language.Current));

    /// <summary>Korean is read in the game; every other language gets the English page in the browser.</summary>
    static void ShowDocument(DocumentPanel panel, string? address, string englishPage)
    {
        // The address from the configuration matters in this branch alone, and is null while there
        // is no configuration. Otherwise englishPage is resolved against CDNUrl: a relative page
        // is joined to it, an absolute one replaces it.
        if (Game._strLanguage == "KO")
            panel.Show(address);
        else
            Device.Shell.OpenUrl(new Uri(new Uri(CDefine.CDNUrl), englishPage).AbsoluteUri);
    }
}
