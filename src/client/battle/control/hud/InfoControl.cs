/*
 * Shows the match clock, the monster countdown, the population and the players' names. DataInit
 * must run first, since the other methods use the scene pieces that it looks up. After that,
 * callers push in times, limits and names, while the monster countdown runs by itself in each
 * fixed step, measured against the match time of GameResourceManager.
 */
namespace Lanekeep.Client;

/// <summary>The battle's running facts: time left, the next monster, the population and who is fighting.</summary>
public sealed partial class InfoControl : BattleControl
{
    /// <summary>The countdown only shows this many seconds before the monster comes.</summary>
    const float MonsterWarningSeconds = 60;

    SceneObject _popInfo = null!, _popIcon = null!, _timeInfo = null!, _monsterInfo = null!;
    SceneObject _bluePlate = null!, _redPlate = null!;
    Label _popCount = null!;
    NumberLabel _clock = null!, _monsterClock = null!;
    (int Cap, int InUse)? _shownPop;
    /// <summary>
    /// The look last applied, as an index into listpopevent.
    /// </summary>
    int _popStep;

    /// <summary>A monster is on its way.</summary>
    public bool MonsterSpwan { get; set; }

    /// <summary>The seconds until it comes.</summary>
    public float MonsterSpawnTime { get; set; }

    /// <summary>The match second at which it comes.</summary>
    public float RemainMonsterSpawntime { get; set; }

    static float MatchTime => Registry.GameResourceManager?.NowTotalTime ?? 0;

    public void DataInit()
    {
        var ui = UIResourceMgr.Instance;
        var bottom = ui.Root(UIRootObjects.BottomEventLayout);
        _popCount = bottom.Require<Label>("PopCount");
        _popIcon = bottom.Require<Image>("PopIcon").Object;
        _popInfo = bottom.Require<Image>("PopInfo").Object;
        _bluePlate = bottom.Require<Image>("TxtNickNameBlue").Object;
        _redPlate = ui.Root(UIRootObjects.TopInfoLayout).Require<Image>("TxtNickNameRed").Object;
        _timeInfo = Place(BuildInfoIndex.TimeInfo);
        _monsterInfo = Place(BuildInfoIndex.SpellInfo);
        _clock = NumberLabel.Clock(_timeInfo.Require<Label>("Time"));
        _monsterClock = NumberLabel.Clock(_monsterInfo.Require<Label>("SpellText"));
        // Until a monster is announced the plate stays hidden.
        _monsterInfo.SetActive(MonsterSpwan);
        // For the monster plate the children are hidden and not the holder, because
        // CountDownToMonster switches the holder on again. The match clock stays visible.
        if (Battle._bReplay)
            Array.ForEach([_popInfo, _bluePlate, _redPlate, .. _monsterInfo.Children], part => part.SetActive(false));
    }

    /// <summary>Shows the seconds that are left. The clock never goes below zero.</summary>
    public void SetTotalTime(int time)
    {
        if (time >= 0)
            _clock.Show(time);
    }

    public void SetTimeColor(Color color) => _clock.Label.Color = color;

    public void SetMonsterTimeColor(Color color) => _monsterClock.Label.Color = color;

    /// <summary>Counts down to a monster that comes in so many seconds.</summary>
    public void StartMonsterTime(float time)
    {
        MonsterSpwan = true;
        // Keeping the match second instead of the seconds left lets the countdown follow the match
        // clock when that is sped up or set by the server. A monster announced at second 30 with
        // 90 to go comes at 120.
        RemainMonsterSpawntime = MatchTime + time;
        CountDownToMonster();
    }

    public void SetUnitLimit(int maxpop, int nowpop)
    {
        // Null before the first call, so the first pair always gets through.
        if (_shownPop == (maxpop, nowpop))
            return;

        var hasRisen = nowpop > (_shownPop?.InUse ?? 0);
        _shownPop = (maxpop, nowpop);
        _popCount.Text = $"{nowpop}/{maxpop}";

        var looks = Object.Require<GameReourceInfo>().listpopevent;
        // Takes the last look whose threshold the used share reaches, so the list must be sorted
        // by rising popamount. With 10 of 20 in use the share is 0.5. The cast avoids whole-number
        // division, and a cap of 0 does not throw.
        var step = looks.FindLastIndex(look => look.popamount <= (float)nowpop / maxpop);
        if (step < 0)
            return;

        _popCount.Color = looks[step].textcolor;
        // The icon jumps only when more population in use has led to a higher step. A falling cap
        // can raise the share too, but then just the colour changes.
        if (hasRisen && step > _popStep)
            PunchPopIcon(looks[step]);

        // Stored on the way down as well, so that climbing back punches the icon again.
        _popStep = step;
    }

    /// <summary>Shows or hides all of it, for a tutorial that has not explained it yet.</summary>
    public void SetActiveTop(bool active)
    {
        Array.ForEach([_popInfo, _timeInfo, _bluePlate, _redPlate], part => part.SetActive(active));
        _monsterInfo.SetActive(active && MonsterSpwan);
    }

    public void addBlueNickName(string nickname) => AddName(_bluePlate, nickname);

    public void addRedNickName(string nickname) => AddName(_redPlate, nickname);

    protected override void OnFixedStep()
    {
        if (MonsterSpwan)
            CountDownToMonster();
    }

    /// <summary>
    /// The members of BuildInfoIndex take their values from UIResourceList, which makes the cast
    /// valid.
    /// </summary>
    static SceneObject Place(BuildInfoIndex piece) =>
        UIResourceMgr.Instance.Place((UIResourceList)piece, UIRootObjects.TopInfoLayout).Named($"{piece}");

    static void AddName(SceneObject plate, string nickname)
    {
        var names = plate.Require<Label>("Text");
        // Two players on a side share one plate: "A" and then "B" gives "A + B".
        names.Text = names.Text.Length == 0 ? nickname : $"{names.Text} + {nickname}";
    }

    void PunchPopIcon(PopEvent look)
    {
        // A punch cut short leaves the icon at some scale in between, so the scale is reset before
        // the next one starts.
        Tween.Kill(_popIcon);
        _popIcon.LocalScale = look.defaultscale;
        Tween.PunchScale(_popIcon, look.eventscale, look.eventtime).Delay(look.startdelaytime);
    }

    void CountDownToMonster()
    {
        MonsterSpawnTime = MathF.Max(0, RemainMonsterSpawntime - MatchTime);
        // At zero the flag falls, which hides the plate in this same call and stops the countdown
        // in OnFixedStep.
        MonsterSpwan = MonsterSpawnTime > 0;
        _monsterInfo.SetActive(MonsterSpwan && MonsterSpawnTime <= MonsterWarningSeconds);
        // The cast drops the fraction, so 59.9 seconds show as 59.
        _monsterClock.Show((int)MonsterSpawnTime);
    }
}
