namespace Lanekeep.Client;

/// <summary>Says what is about to begin, and begins it. Set <see cref="_eType"/> before loading the scene.</summary>
public sealed partial class UILoading : Component
{
    public enum eTypeLoading
    {
        E_NONE,
        E_REPLAY,
        E_HOTCLIP,
        E_FRIENDLY_BATTLE,
        E_STAGE,
        E_CHALLENGE,
    }

    /// <summary>The request for the scene's next start, which clears it.</summary>
    public static eTypeLoading _eType;

    /// <summary>The replay or hot clip to play.</summary>
    public static CReplayData? _replayData;

    Label _txtDesc = null!;

    protected override void OnCreated() => GameMgr.instance._eScene = GameMgr.eTypeScene.E_WAITING;

    protected override void OnFirstFrame()
    {
        _txtDesc.Text = Describe(_eType);
        if (_eType is eTypeLoading.E_REPLAY or eTypeLoading.E_HOTCLIP)
            StartRoutine(StartReplay());
        else if (_eType is eTypeLoading.E_FRIENDLY_BATTLE or eTypeLoading.E_CHALLENGE)
            GameMgr.instance.loadScene(BattleScene.Single);

        _eType = eTypeLoading.E_NONE;
    }

    static string Describe(eTypeLoading type) => type switch
    {
        eTypeLoading.E_REPLAY => Language.Get("REPLAY_LODING"),
        eTypeLoading.E_HOTCLIP => Language.Get("HOTCLIP_LODING"),
        eTypeLoading.E_FRIENDLY_BATTLE => Language.Get("FRIEND_BATTLE_LODING"),
        eTypeLoading.E_STAGE => Language.Get("STAGE_ENTER_TEXT"),
        eTypeLoading.E_CHALLENGE => Texts.Sentence("CHALLENGE_LODING"),
        _ => "",
    };

    static IEnumerator<Wait> StartReplay()
    {
        // The download blocks, so this screen is drawn first.
        yield return Wait.Frame;
        if (_replayData is not null && NetManager.instance.LoadReplayDocument(_replayData))
            yield break;

        var box = UIPopupMsg.Tell(Texts.Error("NOREPLAYDATA"));
        yield return Wait.Until(() => !box.IsShown);
        GameMgr.instance.loadScene(BootScene.LoadLobby);
    }
}
