/*
 * Holds the widgets and the agreement state of the terms screen. OnCreated chooses the login set
 * and starts LoadTexts, which downloads the terms and then the privacy statement into the two
 * popups. The agreement is read from the ticks through HasAgreed: checkAgreement tests it before a
 * login, and callbackProvision stores it in the preferences.
 */
namespace Lanekeep.Client;

/// <summary>The terms screen: the two agreements, their full texts and the publisher's login buttons.</summary>
public sealed partial class UIProvision : Component
{
    const string AgreedKey = "_checkProvision";

    Toggle _toggleAgree1 = null!;
    Toggle _toggleAgree2 = null!;
    SceneObject _objView1 = null!;
    SceneObject _objView2 = null!;
    Label _txtView1 = null!;
    Label _txtView2 = null!;
    SceneObject _goKor = null!;
    SceneObject _goGlobal = null!;
    SceneObject _goBtnPlayService = null!;
    SceneObject _goBtnGameCenter = null!;
    Button _btnOrvikLogin = null!;
    Sprite? _sprOrvikLoginKr;
    Sprite? _sprOrvikLoginEn;

    /// <summary>Shown while a login runs.</summary>
    SceneObject _goTitle = null!;

    /// <summary>
    /// Read from the ticks at each use, so taking one off withdraws the agreement at once, whatever
    /// the preferences hold.
    /// </summary>
    bool HasAgreed => _toggleAgree1.IsOn && _toggleAgree2.IsOn;

    static string NoAgreementText => Texts.Sentence("TERM_NOAGREE_NOTICE");

    /// <summary>Downloads the two texts again.</summary>
    public void show() => StartRoutine(LoadTexts());

    public void Setview1(string text) => ShowWhole(_txtView1, text);

    public void Setview2(string text) => ShowWhole(_txtView2, text);

    public void callbackView1() => _objView1.SetActive(true);

    public void callbackView2() => _objView2.SetActive(true);

    public void callbackView1OK() => _objView1.SetActive(false);

    public void callbackView2OK() => _objView2.SetActive(false);

    /// <summary>
    /// With a tick missing nothing is written and no message appears; telling the player is left to
    /// checkAgreement.
    /// </summary>
    public void callbackProvision()
    {
        if (HasAgreed)
            Device.Preferences.SetInt(AgreedKey, 1);
    }

    public void callbackNotProvision() => UIPopupMsg.createOk("Notice", NoAgreementText);

    /// <summary>True when both ticks are on; otherwise the player is told that they are needed.</summary>
    public bool checkAgreement()
    {
        if (!HasAgreed)
            UIPopupMsg.Tell(NoAgreementText);

        return HasAgreed;
    }

    protected override void OnCreated()
    {
        _goTitle.SetActive(false);
        show();

        bool isKorean = GameMgr.instance.isKorean();
        // The two calls take opposite values, so one set is visible and the other hidden.
        _goKor.SetActive(isKorean);
        _goGlobal.SetActive(!isKorean);
        // The picture depends on the language code, not on isKorean: a code other than "KO" gets
        // the English art.
        _btnOrvikLogin.Object.Require<Image>().Sprite =
            GameMgr.instance._strLanguage == "KO" ? _sprOrvikLoginKr : _sprOrvikLoginEn;

        _goBtnGameCenter.SetActive(false);
        _goBtnPlayService.SetActive(true);
    }

    /// <summary>
    /// Fetches the pages one after the other. The first error is logged and ends the routine, so
    /// when the terms fail, the privacy statement isn't requested either; show() starts again from
    /// the first page.
    /// </summary>
    IEnumerator<Wait> LoadTexts()
    {
        var config = Config.instance.ConfigData;
        (string? Url, Action<string> Show)[] pages =
        [
            (config?.GetTermsOfUse(Language.Current), Setview1),
            (config?.GetPrivacyStatement(Language.Current), Setview2),
        ];
        foreach (var page in pages)
        {
            var request = Device.Http.Get(page.Url);
            // Hands control back until the request has finished; its error and text are read only
            // after that.
            yield return request;
            if (request.Error.Length > 0)
            {
                Log.Warning(request.Error);
                yield break;
            }

            page.Show(request.Text);
        }

        SetActive(true);
    }

    /// <summary>Makes the label as tall as its text, so that its view scrolls over all of it.</summary>
    static void ShowWhole(Label label, string text)
    {
        label.Text = text;
        // Has to follow the new text, since the preferred height is measured from it. With the old
        // height, the scroll range would not match the text.
        label.Rect.Height = label.PreferredHeight;
    }
}
