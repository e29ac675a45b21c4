namespace Lanekeep.Client;

/// <summary>Animates a castle: the body and the flag show its damage, and the cannon turns and fires.</summary>
public sealed class CastleActionControl : UnitActionControl
{
    public const string MarkName = "Image_Mark";

    static readonly AniDir[,] _playerdir =
    {
        { AniDir.TopRight2, AniDir.TopLeft2 },
        { AniDir.BottomLeft2, AniDir.BottomRight2 },
    };

    /// <summary>Despite its name: 0 on the blue castle, and 1 on the red one.</summary>
    public int _BlueCastle;

    /// <summary>Which of its side's two ways the castle faces: 0, or anything else for the second.</summary>
    public int playerindex;

    SpriteRenderer? playerMark;
    UnitAniControl[] _castleAniControl = [];

    /// <summary>The parts, in the order of <see cref="StringDefine.CastleImageList"/>.</summary>
    public enum CastleAniList
    {
        Flag,
        Body,
        Cannon,
    }

    public static string NameOf(CastleAniList part) => StringDefine.CastleImageList[(int)part];

    public void InitCastleAnimation()
    {
        _castleAniControl =
        [
            Object.Require<UnitAniControl>(NameOf(CastleAniList.Flag)),
            Object.Require<UnitAniControl>(NameOf(CastleAniList.Body)),
        ];
        foreach (var part in _castleAniControl)
        {
            Array.Fill(part._aniloop, true);
            part.InitAniInfo(part._unitId, AniDir.Bottom, AniType.Idle, _isTower);
        }

        SetPosition(player: true);
        SetDamage(0);
    }

    /// <summary>Turns the castle to the field, and marks it if it is the player's own.</summary>
    public void SetPosition(bool player)
    {
        bool isMarked = player && _BlueCastle == 0;
        playerMark?.Enabled = isMarked;
        if (isMarked && PlayMgr.instance._teamID is 1 or 2)
            playerMark?.Object.LocalEulerAngles = new Vector3(90, 0, 90);

        foreach (var part in _castleAniControl)
            part.SetDirection(_playerdir[_BlueCastle, playerindex == 0 ? 0 : 1], restart: false);
    }

    /// <summary>Shows a damage step. A ruin has neither flag nor cannon.</summary>
    public void SetDamage(int step)
    {
        foreach (var part in _castleAniControl)
            part.SetTowerAniType(step);

        bool stands = step != NexusUnit.DestroyedStep;
        _castleAniControl[(int)CastleAniList.Flag].SetActive(stands);
        _unitAniControl?.SetActive(stands);
    }

    public override void AniUpdate(float deltatime)
    {
        foreach (var part in _castleAniControl)
            part.CastleFrameUpdate(deltatime);
    }

    /// <summary>The cannon keeps whatever it is playing.</summary>
    public override void Walk()
    {
    }

    /// <inheritdoc cref="Walk"/>
    public override void Idle()
    {
    }

    /// <summary>Advances all parts, for a preview scene.</summary>
    public void TestFrameUpdate(float deltatime)
    {
        _unitAniControl?.FrameUpdate(deltatime);
        AniUpdate(deltatime);
    }

    public void TestSetDir(AniDir anidir, bool restart) => _unitAniControl?.SetDirection(anidir, restart);

    public void TestSetAniType(AniType anitype, bool restart) => _unitAniControl?.SetAniType(anitype, restart);

    public void TestSetDemage(int step) => SetDamage(step);

    protected override void OnCreated()
    {
        playerMark = Object.Find(MarkName)?.GetComponent<SpriteRenderer>();
        _unitAniControl = Object.Find(NameOf(CastleAniList.Cannon))?.GetComponent<UnitAniControl>();
        ResetAni();
        InitCastleAnimation();
    }
}
