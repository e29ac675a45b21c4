/*
 * Fills the unit popup and sends the upgrade request. show is the entry point: it resets the
 * state, writes the description, card count, button and stats for one unit, then marks the unit as
 * no longer new. _id remembers the unit for the buttons, and _bUpgradeDone limits each opening to
 * one request. The upgrade button only sends the request and closes the popup; it changes no level
 * itself.
 */
namespace Lanekeep.Client;

/// <summary>The popup that describes a unit and offers its upgrade.</summary>
public sealed partial class UIUnitInfo : Component
{
    const string GreyMaterial = "Materials/GrayScale";

    public Label _txtUnitName = null!, _txtExp = null!, _txtMana = null!, _txtRarity = null!, _txtType = null!;
    public Label _txtDesc = null!, _txtUpgradeCost = null!;
    public Image _imgUnit = null!, _imgExp = null!, _imgUp = null!, _imgRarity = null!, _imgRarityBg = null!;
    public Image _imgUpgradeBtn = null!;
    public UIUnitStatLevelInfo _uiUnitStatLevelInfo = null!;

    /// <summary>Stands in for the upgrade button, and says why there is none.</summary>
    SceneObject _goNoUpgrade = null!;

    Label _txtNoUpgrade = null!;
    StatSlot[] _statSlots = [];
    UnitStats? _stats;
    int _id;
    /// <summary>
    /// Set when the request goes out and cleared only by show.
    /// </summary>
    bool _bUpgradeDone;

    public static UIUnitInfo? instance { get; set; }

    /// <summary>
    /// Static, since StatSlot calls it for the rows of the level table too. A stat without a
    /// caption reads "Unknown".
    /// </summary>
    public static string getStatText(int skillID, int i) =>
        UnitStats.Caption(skillID, i) is { } caption ? Texts.Word(caption.Key) : "Unknown";

    public static string getStatRes(int skillID, int i) => UnitStats.Caption(skillID, i)?.Icon ?? "Info_Icon_Damage";

    public void show(int id)
    {
        var unit = new UnitCard(id);
        _id = id;
        _bUpgradeDone = false;
        SetActive(true);
        // The level table may still be open from the last unit, with that unit's rows.
        _uiUnitStatLevelInfo.SetActive(false);

        Describe(unit);
        ShowCards(unit);
        // Worked out once, so that the button's colour and the gains shown beside the stats agree.
        bool upgradable = IsUpgradable(unit);
        ShowUpgradeButton(unit, upgradable);
        // An affordable upgrade at level 3 is compared with level 4; otherwise there is nothing to
        // compare with. The field must be set before Fill, which reads it through getStatValue.
        _stats = new UnitStats(unit, unit.Level) { ComparedWith = upgradable ? new(unit, unit.Level + 1) : null };
        StatSlot.Fill(_statSlots, _stats.SkillID, getStatValue);

        GameMgr.instance.confirmNewUnitInfo(id);
        // The deck screen may not exist when the popup opens, so this call is conditional.
        UIDeck.instance.OrNull()?.addNewUnit(id, false);
    }

    /// <summary>A stat of the unit shown, with the next level's gain while the upgrade can be paid for.</summary>
    public string getStatValue(int i) => _stats?.Text(i) ?? "0";

    /// <summary>Asks even while the button is grey: the server's refusal says what is lacking.</summary>
    public void callbackBtnUpgrade()
    {
        if (_bUpgradeDone)
            return;

        // Set before the request is sent, so a second click cannot buy another level. The flag
        // stays set until the popup is shown again.
        _bUpgradeDone = true;
        NetManager.instance.C2P_RequestBuy(CDefine.BuyType.UnitLevel, $"{_id}");
        SetActive(false);
    }

    /// <summary>
    /// The popup stays open beneath the table.
    /// </summary>
    public void callbackBtnMoreInfo() => _uiUnitStatLevelInfo.show(_id);

    public void callbackBtnClose() => SetActive(false);

    /// <summary>
    /// The pattern is tested first, so the price is looked up only for an owned unit with enough
    /// cards. Gold equal to the price is enough: 100 pays for 100, 99 does not.
    /// </summary>
    static bool IsUpgradable(UnitCard unit) =>
        unit is { IsOwned: true, HasCardsForNextLevel: true } &&
        GameMgr.instance._userData.Money >= unit.At(unit.Level).LevelUpMoney;

    void Describe(UnitCard unit)
    {
        // Only an owned unit has a level to put before its name.
        _txtUnitName.Text = unit.IsOwned ? $"{UnitCard.LevelText(unit.Level)} {unit.Name}" : unit.Name;
        _imgUnit.Sprite = unit.Figure;
        _txtMana.Text = $"{unit.Cost.CreMana}";
        _imgRarity.Sprite = CardArt.ProfileFrame(unit.Grade);
        _imgRarityBg.Sprite = CardArt.RarityBar(unit.Grade);
        _txtRarity.Text = unit.Base.getRarityString();
        _txtDesc.Text = Language.Get(unit.Info.description);

        string? classKey = unit.Base.Class switch
        {
            1 => "CLASS_TANKER",
            2 => "CLASS_DEALER",
            3 => "CLASS_UTILITY",
            _ => null,
        };
        if (classKey is not null)
            _txtType.Text = Texts.Word(classKey);
    }

    void ShowCards(UnitCard unit)
    {
        _txtExp.Text = unit.ProgressText;
        _imgExp.FillAmount = unit.Progress;
        _imgExp.Sprite = Resources.LoadSprite(unit.Progress >= 1 ? CardArt.LargeFullBar : CardArt.PartBar);
        // The arrow follows HasCardsForNextLevel and not the bar, since a full bar alone does not
        // say that there is a next level.
        _imgUp.SetActive(unit.HasCardsForNextLevel);
    }

    /// <summary>
    /// Three cases: a unit not owned and one at the top level each get the panel with its own text,
    /// and any other gets the button, grey unless upgradable. Grey is only a look; the button still
    /// takes clicks.
    /// </summary>
    void ShowUpgradeButton(UnitCard unit, bool upgradable)
    {
        bool hasNextLevel = unit is { IsOwned: true, IsAtTopLevel: false };
        _goNoUpgrade.SetActive(!hasNextLevel);
        _txtNoUpgrade.Text = Language.Get(unit.IsOwned ? "UNIT_TOP_LEVEL" : "UNIT_NOT_FOUND");
        _imgUpgradeBtn.SetActive(hasNextLevel);
        _imgUpgradeBtn.Material = upgradable ? null : Resources.LoadMaterial(GreyMaterial);
        // Without ownership there is no level to price, and the button that carries this text is
        // hidden.
        if (unit.IsOwned)
            _txtUpgradeCost.Text = $"{unit.At(unit.Level).LevelUpMoney}";
    }
}
