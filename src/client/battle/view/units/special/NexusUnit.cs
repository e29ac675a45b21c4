using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

/// <summary>
/// A castle. It burns as it loses health, counts towards the score, and stays as a ruin when it falls.
/// </summary>
public sealed class NexusUnit : ActorUnit
{
    /// <summary>The unit ids of the castles of duels and of team battles.</summary>
    public const int SingleId = 3000, TeamId = 3001;

    public const int DestroyedStep = 3;

    const string NamelessKey = "NoName";
    static readonly float[] UsualThresholds = [0.66f, 0.33f, 0];
    static readonly Vector3 EnemyBarOffset = Vector3.UnitZ;
    static readonly Vector3 NameOffset = new(0, 0, 0.35f);
    static readonly Color OwnSideName = Color.FromBytes(109, 172, 221);
    static readonly Color OtherSideName = Color.FromBytes(238, 109, 142);

    /// <summary>The least share of its health that the castle has at each damage step.</summary>
    float[] _hpState = UsualThresholds;

    CastleActionControl _castleanimationcontrol = null!;
    SceneObject? _goEffDmg;
    FloatingLabel? _txtNickName;

    /// <summary>From 0, intact, to <see cref="DestroyedStep"/>.</summary>
    public int _hpStep { get; private set; }

    static ClientInfo Controls => ClientInfo.Instance;

    public override void initActor()
    {
        _eUnit = eTypeUnit.E_NEXUS;
        if (isMyUnit())
            Play._myNexus = this;
        Play._listNexuses.Add(this);
        _hpState = Controls.ServerDefineValue?.NexusHp is [_, ..] thresholds ? [.. thresholds] : UsualThresholds;
        createTextNickName();
        hideNotice();
        hideMyTeamBox();
    }

    /// <summary>Turns the new castle to the field, and shows the damage that it had before a rejoin.</summary>
    public void initCastleState()
    {
        setCastleAnimation(Play._b2vs2 && _teamID is 1 or 2 ? 1 : 0);
        checkStartHP();
    }

    public override int getHpStep() => _hpStep;

    public override int getHpMax() => _hpMaxOrigin;

    public override Vector3 getHpBarPos() => base.getHpBarPos() + (isMyTeamUnit() ? Vector3.Zero : EnemyBarOffset);

    public override void setHp(int hp)
    {
        if (curState() == E_DIE)
            return;

        if (hp > 0)
        {
            setHPEffect(hp);
        }
        else
        {
            Explode();
            ShowRuin();
        }

        base.setHp(hp);
    }

    protected override void editFSM() => ReplaceWalkingBy(new StateDoNothing());

    protected override void createHpBar() => createHpBar(isMyTeamUnit() ? HpBar.BlueCastlePath : HpBar.RedCastlePath);

    protected override void setAperture() => _aperture?.showEveryTime(false);

    protected override void updateDraw()
    {
        base.updateDraw();
        _txtNickName?.Object.Position = getHpBarPos() + NameOffset;
    }

    protected override void despawn()
    {
        if (isMyUnit() && !Play._bReplay)
            Controls.UiEventControl?.BottomEventStart(UIEventControl.SlideOut);

        // Units walk over a ruin.
        setSortingLayerName(SortingLayers.Shadow);
        _txtNickName = GiveBack(BattlePools.InGameUI, _txtNickName);
        base.despawn();
    }

    protected override void afterDead()
    {
        GameMgr.instance.playSound("SndFxDestroy");
        foreach (var shadow in _sprRendererShadows)
            shadow.Enabled = false;
    }

    void createTextNickName()
    {
        string name = OwnerName() + (GameMgr.instance._bDebugMode ? $"[{_teamID}]" : "");
        if (isMyTeamUnit())
            Controls.InfoControl?.addBlueNickName(name);
        else
            Controls.InfoControl?.addRedNickName(name);

        _txtNickName = BattlePools.Take<FloatingLabel>(BattlePools.InGameUI, FloatingLabel.NicknamePath);
        _txtNickName.Label.Text = name;
        _txtNickName.Label.Color = isMyTeamUnit() ? OwnSideName : OtherSideName;

        // The top bar names the players; this label only keeps its place.
        _txtNickName.SetActive(false);
    }

    /// <summary>A stage's computer players have text keys for names.</summary>
    string OwnerName()
    {
        string name = Play._listMatchData.ElementAtOrDefault(_teamID)?.Nickname ?? "";
        if (!Play._bStage || isMyUnit())
            return name;
        return name is NamelessKey or "" ? "" : Texts.Word(name);
    }

    void hideNotice()
    {
        if (!isMyUnit())
            Object.Find(CastleTemplates.NoticeName)?.SetActive(false);
    }

    /// <summary>Only the castle of a human mate can be pressed, to look at their cards.</summary>
    void hideMyTeamBox()
    {
        if (isMyUnit() || Play._bPvE || !Play._b2vs2)
            Object.Find(CastleTemplates.TeamBoxName)?.SetActive(false);
    }

    void setCastleAnimation(int playerIndex)
    {
        _castleanimationcontrol = Object.Require<CastleActionControl>();
        _castleanimationcontrol.playerindex = playerIndex;
        _castleanimationcontrol.SetPosition(isMyUnit());
    }

    void checkStartHP()
    {
        if (_hp == _hpMax)
            return;

        if (_hp > 0)
        {
            setHPEffect(_hp);
            return;
        }

        _hp = 0;
        ShowRuin();
        changeState(E_DIE);
    }

    void setHPEffect(int hp)
    {
        float share = (float)hp / _hpMax;
        int step = Array.FindIndex(_hpState, least => share >= least);
        if (step < 0)
            return;

        if (step != _hpStep)
        {
            ScoreStep(step);
            castleEffect(step);
        }

        if (step != DestroyedStep)
            _castleanimationcontrol.SetDamage(step);
    }

    void ShowRuin()
    {
        ScoreStep(DestroyedStep);
        _castleanimationcontrol.SetDamage(DestroyedStep);
    }

    /// <summary>Lights the fire of a damage step, in place of the last one.</summary>
    void castleEffect(int step)
    {
        PutOutFire();
        if (Effects.CastleFires.ElementAtOrDefault(step - 1) is not { } fire)
            return;

        _goEffDmg = EffectMgr.createEffect(fire, Position);
        Controls.CameraEventControl?.ShaekEventStart(CameraEventControl.LightShake);
        if (step < DestroyedStep)
            GameMgr.instance.playSound("SndFXCastleDestroy2");
    }

    /// <summary>The explosion returns to the pool by itself, so it is not kept as the fires are.</summary>
    void Explode()
    {
        PutOutFire();
        EffectMgr.createEffect(Effects.CastleExplosion, Position);
        Controls.CameraEventControl?.ShaekEventStart(CameraEventControl.HeavyShake);
    }

    void PutOutFire()
    {
        if (_goEffDmg is not null)
            Pool.despawn(BattlePools.InGame, _goEffDmg);
        _goEffDmg = null;
    }

    void ScoreStep(int step)
    {
        addScore(step - _hpStep);
        _hpStep = step;
    }

    /// <summary>Adds to the steps that the castle's side has lost; a negative count gives steps back.</summary>
    void addScore(int count)
    {
        if (Play._bReplay)
            return;

        ref int lost = ref isMyTeamUnit() ? ref Play._myTeamHP : ref Play._enemyTeamHP;
        lost += count;
        Controls.TeamScoreInfo?.setScore(isMyTeamUnit(), lost);
    }
}
