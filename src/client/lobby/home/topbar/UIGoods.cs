namespace Lanekeep.Client;

/// <summary>
/// The lobby's top bar: nickname, level, experience, gold and gems. A gain flies into it as a marker, and the amount
/// changes when the marker arrives.
/// </summary>
public sealed partial class UIGoods : Component
{
    const int HighestLevel = 15;
    const float FlightSeconds = 1.5f;
    const float MarkerSeconds = 2;
    const string GoldState = "CoinGainAnim", GemState = "JewlGainAnim", ExpState = "ExpGainAnim";

    static readonly Vector2 CurrencyStart = new(-122, -274);
    static readonly Vector2 ExpStart = new(-110, -280);

    public Label _txtNickName = null!, _txtLevel = null!, _txtExp = null!, _txtGold = null!, _txtGem = null!;

    Image _imgExpBar = null!;
    SceneObject _animGetCoin = null!, _animGetJewel = null!, _animGetExp = null!;
    Label _txtGetCoin = null!, _txtGetJewel = null!, _txtGetExp = null!, _txtGetExpLevel = null!;
    SceneObject _goRootEvent = null!;

    public static UIGoods? instance { get; private set; }

    /// <summary>A marker is in flight whose arrival brings the lobby's next event.</summary>
    public bool IsHoldingEvents =>
        _goRootEvent.GetComponentsInChildren<UIGoodsEvent>().Exists(marker => marker.IsHoldingEvents);

    static GameMgr Game => GameMgr.instance;
    static CUserData Account => Game._userData;

    /// <summary>Redraws the bar, and plays the gains that wait.</summary>
    public void reset()
    {
        setGem(Account.Cash, null, setevent: true);
        setGold(Account.Money, null, setevent: true);
        setExp(Account.Exp, null, setevent: true);
        setLevel(Account.Level);
    }

    /// <summary>Plays the reward for giving a card, without holding up the lobby's events.</summary>
    public void rewardTrade()
    {
        setGold(Account.Money, createGold(), setevent: false);
        setExp(Account.Exp, createExp(), setevent: false);
    }

    /// <param name="gold">The amount to show.</param>
    /// <param name="marker">The marker for a gain; null makes one when it is needed.</param>
    /// <param name="setevent">Whether the marker's arrival brings the lobby's next event.</param>
    public void setGold(int gold, SceneObject? marker, bool setevent)
    {
        if (Game._bGetGold && Game._oldMoney < gold)
        {
            Game.playSound("SndFxCoinGet");
            _txtGetCoin.Text = $"+{gold - Game._oldMoney}";
            _txtGold.Text = $"{Game._oldMoney}";
            Launch(marker ?? createGold(), GoldState, _txtGetCoin, setevent, setGoldText);
        }
        else
        {
            setGoldText();
        }

        Game._oldMoney = gold;
    }

    /// <summary>As <see cref="setGold"/>, for gems.</summary>
    public void setGem(int gem, SceneObject? marker, bool setevent)
    {
        if (Game._bGetGem && Game._oldGem < gem)
        {
            Game.playSound("SndFxCashGet");
            _txtGetJewel.Text = $"+{gem - Game._oldGem}";
            _txtGem.Text = $"{Game._oldGem}";
            Launch(marker ?? createGem(), GemState, _txtGetJewel, setevent, setGemText);
        }
        else
        {
            setGemText();
        }

        Game._oldGem = gem;
    }

    /// <summary>As <see cref="setGold"/>, for experience. Less than before means that a level was gained.</summary>
    public void setExp(int cur, SceneObject? marker, bool setevent)
    {
        if (Game._bGetExp && cur != Game._oldExp)
        {
            Game._bGetExp = false;
            Game.playSound("SndFxExpGet");
            var spentOnLevel = Game._oldExp < cur ? 0 : ExpToLeave(Account.Level - 1);
            _txtGetExp.Text = $"+{cur + spentOnLevel - Game._oldExp}";
            _txtGetExpLevel.Text = $"{Account.Level}";
            var gain = Launch(marker ?? createExp(), ExpState, _txtGetExp, setevent, setExpText);
            gain._txtLevel?.Text = _txtGetExpLevel.Text;
        }
        else
        {
            setExpText();
        }

        Game._oldExp = cur;
    }

    public void setGoldText() => _txtGold.Text = $"{Account.Money}";

    public void setGemText() => _txtGem.Text = $"{Account.Cash}";

    public void setExpText()
    {
        var needed = ExpToLeave(Account.Level);
        _txtExp.Text = Account.Level >= HighestLevel ? "" : $"{Account.Exp} / {needed}";
        _imgExpBar.FillAmount = (float)Account.Exp / needed;
        setLevel(Account.Level);
    }

    public void setLevel(int level) => _txtLevel.Text = $"{level}";

    public SceneObject createGold() => CreateMarker(_goResGoldAni, CurrencyStart);

    public SceneObject createGem() => CreateMarker(_goResGemAni, CurrencyStart);

    public SceneObject createExp() => CreateMarker(_goResExpAni, ExpStart);

    protected override void OnCreated()
    {
        _animGetCoin.SetActive(false);
        _animGetJewel.SetActive(false);
        _animGetExp.SetActive(false);
    }

    protected override void OnFirstFrame() => _txtNickName.Text = Account.Nickname;

    static int ExpToLeave(int level) => DBUserLevelTable.instance.getTable(level)?.Exp ?? 0;

    SceneObject CreateMarker(Template template, Vector2 start)
    {
        var marker = template.Instantiate(_goRootEvent).At(start.X, start.Y);
        marker.Destroy(MarkerSeconds);
        return marker;
    }

    UIGoodsEvent Launch(SceneObject marker, string state, Label gainText, bool holdsEvents, Action showAmount)
    {
        var gain = marker.Require<UIGoodsEvent>();
        gain._isInstantiate = holdsEvents;
        gain._txtCoinExtGet.Text = gainText.Text;
        marker.SetActive(true);
        marker.Require<Animator>().Play(state);
        Delay(FlightSeconds, showAmount);
        return gain;
    }
}
