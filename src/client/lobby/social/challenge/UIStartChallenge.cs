/*
 * Presents a boss and leads to its fight, or to a continue when the castle has fallen. Calling
 * show fills the popup from the account's ChallengeData and from the terms held by UIPve, and
 * shows nothing without that page. The button leads to StartOrContinue, which either requests the
 * battle directly or hands over to UIChallengeMsgBox. Only the current stage can be entered; the
 * others can be looked at with the button locked.
 */
namespace Lanekeep.Client;

/// <summary>Shows one boss of the challenge with its deck and reward, and starts the fight.</summary>
public sealed partial class UIStartChallenge : Component
{
    const int DeckRowGap = 10;

    /// <summary>How far the deck's rows stand above the position of their root.</summary>
    const float DeckLift = 320;

    /// <summary>The stage that is shown or being entered, from 1; -1 once its battle has been granted.</summary>
    public int _indexStage = -1;

    readonly List<ListDeck> _listBattleDeck = [];
    Label _txtTitle = null!, _txtStart = null!, _txtCost = null!, _txtRewardAmount = null!;
    Button _btnStart = null!;
    Image _imgReward = null!, _imgBoss = null!;
    SceneObject _goIconCash = null!, _goIconLock = null!;
    UiRect _rtDeckRoot = null!;

    public static UIStartChallenge? instance { get; set; }

    static CUserData Account => GameMgr.instance._userData;

    static bool HasFreeContinue => Account.ChallengeData.FreeContinueCount > 0;

    public void show(int stage)
    {
        if (UIPve.instance?._challengeReward is not { } terms)
            return;

        _indexStage = stage;
        SetActive(true);
        _txtTitle.Text = Texts.Word($"CHALLENGE_BOSS{stage}");
        _imgBoss.Sprite = Resources.LoadSprite(ChallengePictures.Boss(stage));
        // Stages count from 1 and the list from 0. A stage without an entry gives null, which
        // ShowDeck shows as an empty deck.
        ShowDeck(Account.ChallengeData.DeckList.ElementAtOrDefault(stage - 1));
        ShowStartButton(isOpen: stage == UIPve.CurrentChallengeStage, terms._continueCash);
        _imgReward.Sprite = ChallengePictures.Reward(terms.Of(stage));
        // A reward that is not gold is shown with an amount of 1.
        _txtRewardAmount.Text = $"{terms.GoldOf(stage) ?? 1}";
    }

    public void callbackBtnStartChallenge()
    {
        // The key ends in the user's ID, so the mark is kept for each account on a shared device.
        Device.Preferences.SetInt("_bfirstChallenge" + Account.UserID, 1);
        SetActive(false);
        UILobby.instance.OrNull()?._uiScreenLock.SetActive(true);
        NetManager.instance.C2P_RequestChallenge();
    }

    /// <summary>
    /// A free continue is requested at once through the box's own method, without showing the box.
    /// Only a paid one is asked about.
    /// </summary>
    public void callbackBtnContinueChallenge()
    {
        if (HasFreeContinue)
            UIChallengeMsgBox.instance?.callbackBtnContinue();
        else
            UIChallengeMsgBox.instance?.show(POPUP_CHALLENGE_TYPE.Contninue);
    }

    /// <summary>
    /// Reads the run's state at the click, not at the time of show, so it follows data that has
    /// changed in between.
    /// </summary>
    void StartOrContinue()
    {
        if (UIPve.HasCastleFallen)
            callbackBtnContinueChallenge();
        else
            callbackBtnStartChallenge();
    }

    void ShowStartButton(bool isOpen, int continuePrice)
    {
        // Gem and price appear only when the stage is the current one, the castle has fallen and
        // no free continue is left. If any of these fails, the text stands alone in the centre.
        var costsGems = isOpen && UIPve.HasCastleFallen && !HasFreeContinue;
        _btnStart.Interactable = isOpen;
        _goIconLock.SetActive(!isOpen);
        _txtStart.SetActive(isOpen);
        _txtStart.Text = Texts.Word(UIPve.HasCastleFallen ? "CHALLENGE_RETRY" : "CHALLENGE_ENTER");
        _txtStart.Alignment = costsGems ? Align.Right : Align.Centre;
        _goIconCash.SetActive(costsGems);
        _txtCost.SetActive(costsGems);
        _txtCost.Text = $"{continuePrice}";
    }

    void ShowDeck(CDeckData? deck)
    {
        // The popup is reused for each stage, so the rows of the last one must go before new ones
        // are added.
        _listBattleDeck.DestroyAll();
        foreach (var (position, groupID) in (deck?.GroupList ?? []).Index())
        {
            var row = ListDeck.create(ListDeck.Template, _rtDeckRoot.Object);
            row.setBuildingInfo(position, groupID, simple: true);
            // The root was laid out at -160 and DeckLift is 320, so the rows are given 160. As
            // children of the root they are also shifted by its -160, which brings the deck's
            // start to 0.
            row.setPosition(_rtDeckRoot.AnchoredPosition + new Vector2(0, DeckLift), DeckRowGap);
            row.DisableButtons();
            row.setBuildingPos(ListDeck.eTypeBuildingPos.E_BATTLE_DECK);
            _listBattleDeck.Add(row);
        }
    }
}
