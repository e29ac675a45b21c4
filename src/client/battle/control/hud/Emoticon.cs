namespace Lanekeep.Client;

/// <summary>A speech bubble over a castle, with a picture of three frames or a message to the mate.</summary>
public sealed partial class Emoticon : BattleControl
{
    public const string TemplatePath = "Prefabs/InGame/Emoticon";

    /// <summary>The ids below this are pictures; those from it on are <see cref="Messages"/>.</summary>
    public const int PictureCount = 8;

    const int FrameCount = 3;
    const string OwnSideState = "Emoticon_my", EnemyState = "Emoticon_enemy", MessageState = "TeamMsg";

    public Animator _anim = null!;
    public Label _txtMsg = null!;
    public Image[] _imgEmot = new Image[FrameCount];

    /// <summary>The keys of the messages, in the sheet "word".</summary>
    public static IReadOnlyList<string> Messages { get; } = ["LEFT_ATTACK", "RIGHT_ATTACK", "MIDDLE_ATTACK", "HELP"];

    public static string PicturePath(int id, int frame) => $"UI/Game/Emoticon_{id + 1}_{frame + 1}";

    /// <param name="id">The emoticon, as another player's client sent it.</param>
    /// <param name="teamID">The sender's seat.</param>
    public void setInfo(int id, int teamID)
    {
        if (id >= PictureCount)
        {
            _txtMsg.Text = Texts.Word(Messages[Math.Min(id - PictureCount, Messages.Count - 1)]);
            _anim.Play(MessageState);
            return;
        }

        id = Math.Max(id, 0);
        _txtMsg.Text = "";
        for (var frame = 0; frame < FrameCount; frame++)
            _imgEmot[frame].Sprite = Resources.LoadSprite(PicturePath(id, frame));

        _anim.Play(Battle.isMyTeam(teamID) ? OwnSideState : EnemyState);
        GameMgr.instance.playSound($"SndFxImoticon{id + 1}");
    }
}
