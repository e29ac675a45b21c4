namespace Lanekeep.Client;

/// <summary>The picker of emoticons, and in a team battle of messages to the mate.</summary>
public sealed partial class UIEmoticon : BattleControl
{
    static readonly TimeSpan PictureInterval = TimeSpan.FromSeconds(3);

    public SceneObject _go1vs1 = null!, _go2vs2 = null!;

    DateTime _lastPictureSent = DateTime.MinValue;

    /// <summary>Sends an emoticon and closes. Pictures go to everyone, so they are rationed.</summary>
    public void callbackBtnEmoticon(int id)
    {
        SetActive(false);
        var isForMate = id >= Emoticon.PictureCount;
        if (!isForMate)
        {
            if (SClock.UtcNow - _lastPictureSent < PictureInterval)
            {
                UIGame.instance?.showNotice(Language.Get("EMOTICON_ALERT"), Color.White, 1);
                return;
            }

            _lastPictureSent = SClock.UtcNow;
        }

        NetManager.instance.C2P_ReportEmoticon(id, isForMate);
    }

    protected override void OnCreated()
    {
        _go1vs1.SetActive(!Battle._b2vs2);
        _go2vs2.SetActive(Battle._b2vs2);
    }
}
