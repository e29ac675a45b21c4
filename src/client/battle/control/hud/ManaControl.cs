namespace Lanekeep.Client;

/// <summary>The mana bar: the count, a fill that grows smoothly between two points, and the workers.</summary>
public sealed partial class ManaControl : BattleControl
{
    const string FullAlert = StringDefine.PrefabsNoticePath + "AlertMessage_ManaMaxMsg";
    const float MarkerHeight = 50;

    /// <summary>The glint that runs along a full bar.</summary>
    public FullEventInfo fulleventinfo = new()
    {
        time = 1.2f,
        defaultpos = new Vector2(-BarSize.X / 2, 0),
        targetpos = new Vector2(BarSize.X / 2, 0),
        easetype = Ease.Linear,
    };

    Image? _bar;
    NumberLabel? _count;
    NumberLabel? _workers;
    UseManaControl? _marker;
    SceneObject? _fullEvent;
    UiRect? _glint;
    float _maxMana = 1;

    /// <summary>Seconds for one mana point. Setting it starts the partial fill afresh.</summary>
    public float ManaPerSec
    {
        get;
        set
        {
            field = value;
            ManaTime = 0;
        }
    }

    /// <summary>The share of the bar that is gained in a second.</summary>
    public float ManaFillAmountPerSec => 1 / _maxMana / ManaPerSec;

    /// <summary>Seconds since the last point.</summary>
    public float ManaTime { get; set; }

    /// <summary>The share of the bar that has been gathered towards the next point.</summary>
    public float NowManaAmount { get; set; }

    float ManaShare => (Registry.GameResourceManager?.NowMana ?? 0) / _maxMana;

    public void AwakeInit()
    {
        var tuning = Object.Require<GameReourceInfo>();
        _maxMana = tuning.MaxMana;
        ManaPerSec = tuning.listresourcetimestep[0].secpermana;
    }

    public void DataInit()
    {
        var bar = Place(ManaControlIndex.ManaBar, BarPosition, BarSize);
        _bar = bar.Require<Image>();
        _count = new NumberLabel(bar.Require<Label>("Text_Mana"));
        _workers = new NumberLabel(bar.Require<Label>("Text_Worker"));
        _fullEvent = bar.Find("FullEvent");
        _glint = _fullEvent?.Find("Event")?.Rect;
        _marker = Place(ManaControlIndex.UseManaEffect, Vector2.Zero, MarkerSize).Require<UseManaControl>();
        _bar.FillAmount = 0;
        _count.Show(0);
        _workers.Show(0);
    }

    public void RestartPartialFill() => NowManaAmount = ManaTime = 0;

    /// <summary>Redraws the bar from the clock's mana.</summary>
    public void UpdateInfo() => UpdateInfo(Registry.GameResourceManager?.NowMana ?? 0, ManaShare);

    /// <param name="mana">The whole points.</param>
    /// <param name="fraction">Their share of the bar.</param>
    public void UpdateInfo(int mana, float fraction)
    {
        if (_bar is null || _count is null)
            return;

        _bar.FillAmount = NowManaAmount + fraction;
        if (!_count.Show(mana))
            return;

        if (_bar.FillAmount < 1)
            ManaFullEventStop();
        else if (Battle._myNexus is { _hp: > 0 })
            ManaFullEventStart();
    }

    /// <summary>Shows what has been spent, over the end of the fill.</summary>
    public void UseMana(int mana)
    {
        _marker?.Rect.AnchoredPosition = new Vector2(BarPosition.X + (ManaShare - 0.5f) * BarSize.X, MarkerHeight);
        _marker?.StartEffectUI(mana);
    }

    public void UpdateWorkerInfo(int workers) => _workers?.Show(workers);

    public void ManaFullEventStart()
    {
        if (_glint is null || Battle._bTutorial || Battle._bReplay)
            return;

        ManaFullEventStop();
        _fullEvent?.SetActive(true);
        Tween.MoveAnchored(_glint.Object, fulleventinfo.targetpos, fulleventinfo.time)
            .Delay(fulleventinfo.startdelay).Eased(fulleventinfo.easetype).Loops(Tween.Endless);
        Registry.NoticeEventManager?.StartEvent(FullAlert);
    }

    public void ManaFullEventStop()
    {
        if (_glint is null)
            return;

        Tween.Kill(_glint);
        _glint.AnchoredPosition = fulleventinfo.defaultpos;
        _fullEvent?.SetActive(false);
    }

    /// <summary>Lets a running glint take on a changed <see cref="fulleventinfo"/>.</summary>
    public void ResetFullEvent()
    {
        if (_glint is not null && Tween.IsTweening(_glint))
            ManaFullEventStart();
    }

    protected override void OnFixedStep()
    {
        if (Registry.GameResourceManager?.GameTimeState != TimeState.Play)
            return;

        ManaTime += GameTime.FixedStep;
        NowManaAmount = ManaTime * ManaFillAmountPerSec;
    }

    static SceneObject Place(ManaControlIndex piece, Vector2 position, Vector2 size) =>
        UIResourceMgr.Instance.Place((UIResourceList)piece, UIRootObjects.ManaLayout, position, size).Named($"{piece}");
}
