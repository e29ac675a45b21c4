namespace Lanekeep.Client;

/// <summary>One row of the language list.</summary>
public sealed partial class ListLanguage : Component
{
    Label _txtLanguage = null!;
    Image _imgSelected = null!;
    Sprite? _sprSelected;
    string _strLang = "";

    /// <summary>Shows the language at a position of <see cref="GameLanguages.All"/>.</summary>
    public void setInfo(int idx)
    {
        _strLang = GameLanguages.All.ElementAtOrDefault(idx).Code ?? _strLang;
        Object.Name = $"Language_{_strLang}";
        _txtLanguage.Text = GameMgr.instance.getLanguageString(_strLang);
        if (GameMgr.instance._strLanguage == _strLang)
            _imgSelected.Sprite = _sprSelected;
    }

    public void callbackBtnLangugae() => UIPopupMsg.Ask(Language.Get("OPTION_LANGUAGE_CHANGE"), onOkChange);

    /// <summary>
    /// Labels take their texts only once, so the game goes through the title screen to build them anew.
    /// </summary>
    public void onOkChange()
    {
        GameLanguages.Preferred = _strLang;
        GameMgr.instance.loadScene(BootScene.Title);
    }
}
