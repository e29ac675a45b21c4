namespace Lanekeep.Client;

/// <summary>One request for cards: a friend's row, or the panel with the player's own.</summary>
public sealed partial class UIItemTrade : Component
{
    const float CountdownSeconds = 1;

    /// <summary>The user id of the player who asks.</summary>
    public string _id = "";

    public int _unitID;

    /// <summary>Gives a card on a row, and makes a request on the player's own panel.</summary>
    public Button _btnSupportCard = null!;

    public Label _txtUserNickName = null!;

    Image _imgCard = null!, _imgUnitSlot = null!, _imgTradeAmount2 = null!, _imgBtnState = null!, _imgBtnIcon = null!;
    SceneObject _imgTradeAmount2BG = null!;
    Label _txtGetCard = null!, _txtNowCardAmount = null!, _txtTitleNowAmount = null!, _txtBtnState = null!;
    Label? _txtSupportedTodayAmount, _txtMyGetCard;
    float _viewTime;

    public TradeButtonState _btnTradeState { get; private set; } = TradeButtonState.Unset;

    static GameMgr Game => GameMgr.instance;

    /// <summary>Shows a request's card, the player's stock of it, and how far the request has come.</summary>
    public void ShowRequest(CTradeData trade)
    {
        setUnitCard(trade.UnitID);
        setNowAmount(trade.UnitID);
        setAmount(trade.Count, trade.MaxCount);
    }

    public void setUnitCard(int id)
    {
        _unitID = id;
        _imgCard.Sprite = CardArt.GroundOf(id);
        _imgUnitSlot.Sprite = CardArt.Portrait(DBHeroStat_InfoTable.instance.getTable(id)?.IconName);
        _txtTitleNowAmount.Text = Texts.Word("NOW_CARD_AMOUNT");
    }

    /// <summary>Shows the player's cards of a unit, out of those that its next level takes.</summary>
    public void setNowAmount(int id)
    {
        var (count, level) = (Game.getUnitCount(id), Game.getUnitLevel(id));
        _txtNowCardAmount.SetActive(true);
        _txtNowCardAmount.Text = level < Game.getMaxUnitLevel(TradeRules.GradeOf(id))
            ? $"{count}/{DBHeroLevelTableEx.getLevelData(id, level).LevelUpCount}"
            : $"{count}";
    }

    public void setAmount(int cardcount, int maxcount)
    {
        _imgTradeAmount2BG.SetActive(true);
        _imgTradeAmount2.FillAmount = (float)cardcount / maxcount;
        _txtGetCard.Text = $"{Texts.Word("RECEIVE_CARD")}{cardcount}/{maxcount}";
    }

    /// <summary>Shows how many cards this friend has given to the player.</summary>
    public void setPlayerGetCard(int count) => _txtMyGetCard?.Text = $"{Texts.Word("SORT_RECEIVE_CARD")} : {count}";

    public void setBtnState(TradeButtonState state)
    {
        _btnTradeState = state;
        _btnSupportCard.Interactable = state != TradeButtonState.CoolingDown;
        (_imgBtnState.Sprite, _txtBtnState.Text) = state switch
        {
            TradeButtonState.CanHelp => (Plates.Green, Texts.Word("RECEIVE_BTN")),
            TradeButtonState.CanRequest => (Plates.Gold, Texts.Word("FRIEND_MYCARD_REQUEST")),
            TradeButtonState.CoolingDown => (Plates.Grey, CoolDownText()),
            _ => (Plates.Grey, Texts.Word("RECEIVE_BTN")),
        };
        ShowButtonIcon(state == TradeButtonState.CanRequest);
    }

    /// <summary>Shows an empty card in place of a request.</summary>
    public void setStandBy()
    {
        _txtTitleNowAmount.Text = Texts.Word("CARD_REQUEST_ABLE");
        _imgTradeAmount2BG.SetActive(false);
        _txtNowCardAmount.SetActive(false);
        _imgCard.Sprite = CardArt.Back(grade: 1);
        _imgUnitSlot.Sprite = Resources.LoadSprite("UI/Social/UnknownCard");
    }

    /// <summary>Draws the player's own request, and what the player has given today.</summary>
    public void setUserTradeInfo()
    {
        var own = Game._userTradeInfo;
        if (own is null || own.IsTimeOver())
            setStandBy();
        else
            ShowRequest(own);

        setBtnState(own is null || own.IsInCooltime() ? TradeButtonState.CoolingDown : TradeButtonState.CanRequest);
        _txtSupportedTodayAmount?.Text =
            $"{Texts.Word("CARD_REQUEST_AMOUNT")}: {Game._userData.TodayTrade}/{TradeRules.Tier.MaxCard}";
    }

    protected override void OnFixedStep()
    {
        _viewTime += GameTime.FixedStep;
        if (_btnTradeState != TradeButtonState.CoolingDown || _viewTime < CountdownSeconds)
            return;

        _viewTime = 0;
        if (Game._userTradeInfo?.IsInCooltime() == false)
            setUserTradeInfo();
        else
            _txtBtnState.Text = CoolDownText();
    }

    static string CoolDownText()
    {
        if (Game._userTradeInfo is not { } own)
            return Texts.Word("FRIEND_MYCARD_REQUEST");

        var elapsed = -GameMgr.SecondsUntil(own.BeginDate);
        return Game.getStringTimeDetail(CDefine.TradeCoolTime * (int)TimeSpan.SecondsPerHour - elapsed);
    }
}
