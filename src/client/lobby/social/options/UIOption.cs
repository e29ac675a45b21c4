/*
 * Holds the popup's frame and the switches for sound, debug mode, language and tutorials. The game
 * manager owns the settings: a callback changes them there and calls refresh, which copies them
 * back to the controls, so the popup keeps no second copy. OnCreated fills in what stays fixed
 * while the popup lives, and OnDisabled saves the preferences. Steps that leave the scene go
 * through Confirm first.
 */
namespace Lanekeep.Client;

/// <summary>The options popup. This part holds its frame and the settings of the device.</summary>
public sealed partial class UIOption : Component
{
    Image _btnBgm = null!, _btnFx = null!;
    Label _txtBgm = null!, _txtFx = null!, _txtDebug = null!, _txtLang = null!, _txtUserID = null!, _txtVersion = null!;
    Slider _sliderBgm = null!, _sliderFx = null!;
    Toggle _setResolution = null!;

    public static UIOption? instance { get; set; }

    static GameMgr Game => GameMgr.instance;

    public void show() => SetActive(true);

    public void callbackBtnClose() => SetActive(false);

    /// <summary>Shows the settings as the game has them.</summary>
    public void refresh()
    {
        ShowSwitch(_btnBgm, _txtBgm, Game._bMusicOn, "BGM_ON", "BGM_OFF");
        ShowSwitch(_btnFx, _txtFx, Game._bSoundOn, "FX_ON", "FX_OFF");
        _sliderBgm.Value = Game._fVolumeMusic;
        _sliderFx.Value = Game._fVolumeSound;
        _txtDebug.Text = Game._bDebugMode ? "DebugMode On" : "DebugMode Off";
        _setResolution.IsOn = Game._bSetResolution;
    }

    /// <summary>
    /// The flag is flipped first, so the branch below acts on the new state: music that was off is
    /// now on and starts playing.
    /// </summary>
    public void callbackBtnBgm()
    {
        Game._bMusicOn = !Game._bMusicOn;
        if (Game._bMusicOn)
            Game.playMusic();
        else
            Game.stopMusic();
        refresh();
    }

    /// <summary>
    /// Unlike the music, effects have no running track to start or stop here, so changing the flag
    /// is enough.
    /// </summary>
    public void callbackBtnFx()
    {
        Game._bSoundOn = !Game._bSoundOn;
        refresh();
    }

    public void callbackBtnDebug()
    {
        Game._bDebugMode = !Game._bDebugMode;
        refresh();
    }

    /// <summary>
    /// Does nothing while there is no language popup.
    /// </summary>
    public void callbackBtnLanguage() => UILanguage.instance?.show();

    public void callbackBtnKorean() => OfferLanguage("한국어?", "KO");

    public void callbackBtnEnglish() => OfferLanguage("English?", "EN");

    /// <summary>No button leads here, because nothing leads back from the intro.</summary>
    public void callbackBtnIntro() => Confirm("Intro?", () => Game.loadScene(BootScene.Intro));

    public void callbackBtnTutorial1() => OfferTutorial(GameMgr.eTypeTutorial.E_RE_BATTLE1);

    public void callbackBtnTutorial2() => OfferTutorial(GameMgr.eTypeTutorial.E_RE_BATTLE2);

    /// <summary>
    /// The language, player id and version are written once here and not in refresh, because no
    /// switch in this popup changes them in place: a new language reloads the start scene. Without
    /// a current player the id is blank.
    /// </summary>
    protected override void OnCreated()
    {
        SetUpAccountPanels();
        _txtLang.Text = Game.getLanguageString(Game._strLanguage);
        _txtUserID.Text = PXLocalPlayer.currentPlayer?.playerId ?? "";
        _txtVersion.Text = Game.getVersion();
        refresh();
    }

    // Not left to the close button: the back key and a change of scene end the popup too.
    protected override void OnDisabled() => GameMgr.Existing?.savePlayerPrefs();

    static void ShowSwitch(Image button, Label caption, bool isOn, string onKey, string offKey)
    {
        button.Sprite = isOn ? Plates.Blue : Plates.Red;
        caption.Text = Texts.Word(isOn ? onKey : offKey);
    }

    /// <summary>
    /// setMusicVolume takes no argument, so the new value has to be in the game's field before the
    /// call.
    /// </summary>
    static void SetMusicVolume(float volume)
    {
        Game._fVolumeMusic = volume;
        Game.setMusicVolume();
    }

    /// <summary>
    /// Nothing changes until the player agrees. The preference is stored before the start scene
    /// loads, so that the scene comes up with the new choice in place.
    /// </summary>
    static void OfferLanguage(string question, string code) =>
        Confirm(question, () =>
        {
            GameLanguages.Preferred = code;
            Game.loadScene(BootScene.Start);
        });

    /// <summary>
    /// goTutorial takes no argument either, so the step is handed over through the game before the
    /// question can be answered.
    /// </summary>
    static void OfferTutorial(GameMgr.eTypeTutorial step)
    {
        Game.setTutorialStep(step);
        Confirm("Tutorial?", Game.goTutorial);
    }

    /// <summary>
    /// Returns at once; onOk runs later, when OK is pressed on the popup made here. Code after a
    /// call to Confirm must not count on the answer.
    /// </summary>
    static void Confirm(string question, Action onOk) => UIPopupMsg.create("Notice", question).callbackBtnOk += onOk;
}
