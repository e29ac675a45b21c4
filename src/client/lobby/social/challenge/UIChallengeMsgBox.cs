/*
 * Puts the question for a paid or free reset or continue, then sends the matching request to the
 * server. Calling show stores the question in type and fills the texts, and Confirm reads type to
 * choose the request. Both requests go through Send, which closes the box and locks the lobby
 * first. The prices come from the terms that UIPve holds, so without that page no question is
 * shown.
 */
namespace Lanekeep.Client;

/// <summary>Asks before the challenge is reset or continued, and names the price.</summary>
public sealed partial class UIChallengeMsgBox : Component
{
    Label _txtTitle = null!, _txtDecs = null!, _txtOK = null!;
    Image _imgIconCash = null!;

    public static UIChallengeMsgBox? instance { get; set; }

    public POPUP_CHALLENGE_TYPE type { get; private set; }

    static CChallengeData Run => GameMgr.instance._userData.ChallengeData;

    public void show(POPUP_CHALLENGE_TYPE question)
    {
        if (UIPve.instance?._challengeReward is not { } terms)
            return;

        SetActive(true);
        // Must be set before the box can be confirmed, since Confirm has nothing else to tell the
        // two questions apart.
        type = question;
        _txtTitle.Text = UIPopupMsg.NoticeTitle;
        if (type == POPUP_CHALLENGE_TYPE.Contninue)
            AskToContinue(terms);
        else
            AskToReset(terms);
    }

    public void callbackBtnReset() => Send(NetManager.instance.C2P_RequestChallengeReset);

    /// <summary>Asks the server for a continue. A free one comes here without the box being shown.</summary>
    public void callbackBtnContinue() => Send(NetManager.instance.C2P_RequestChallengeContinue);

    void AskToContinue(ChallengeReward terms)
    {
        _txtDecs.Text = Texts.Sentence("CHALLENGE_RETRY_POP");
        ShowPrice(Run.FreeContinueCount > 0 ? null : terms._continueCash);
    }

    void AskToReset(ChallengeReward terms)
    {
        // A free reset takes precedence: it hides both the price and the tally. Otherwise, with 2
        // resets paid and 5 prices listed, the question ends in (2/5) and the button shows the
        // third price.
        var isFree = Run.FreeResetCount > 0;
        var question = Texts.Sentence("CHALLENGE_RESET_POP");
        _txtDecs.Text = isFree ? question : $"{question}\n({Run.ResetCount}/{terms._listResetCash.Count})";
        ShowPrice(isFree ? null : terms.ResetPrice(Run.ResetCount));
    }

    /// <summary>
    /// Null stands for free, and turns the button's face into a plain OK without a gem.
    /// </summary>
    void ShowPrice(int? gems)
    {
        _imgIconCash.SetActive(gems is not null);
        _txtOK.Text = gems is null ? Language.Get("OK") : $"{gems}";
    }

    void Confirm()
    {
        if (type == POPUP_CHALLENGE_TYPE.Contninue)
            callbackBtnContinue();
        else
            callbackBtnReset();
    }

    /// <summary>
    /// The screen lock goes up before the request leaves, so there is no gap in which the lobby
    /// takes another tap. Closing the box does no harm when a free continue comes here without it.
    /// </summary>
    void Send(Action request)
    {
        SetActive(false);
        UILobby.instance.OrNull()?._uiScreenLock.SetActive(true);
        request();
    }
}
