namespace Lanekeep.Client;

/// <summary>Celebrates an upgrade that the account already holds, and shows what the unit gained by it.</summary>
public sealed partial class UIUnitUpgradeResult : Component
{
    public Label _txtName = null!, _txtLevel = null!, _txtExp = null!;
    public Image _imgExpBar = null!, _imgIcon = null!;

    StatSlot[] _statSlots = [];
    UnitStats? _stats;

    public static UIUnitUpgradeResult? instance { get; set; }

    public void show(int id)
    {
        GameMgr.instance.playSound("SndFXUnitUpgrade");
        GameMgr.instance.playSound("SndFXUnitUpgradeBGM");
        SetActive(true);

        var unit = new UnitCard(id);
        _txtName.Text = unit.Name;
        _txtLevel.Text = $"Level {unit.Level}";
        _txtExp.Text = unit.ProgressText;
        _imgExpBar.FillAmount = unit.Progress;
        _imgIcon.Sprite = unit.Figure;
        _stats = new UnitStats(unit, unit.Level) { ComparedWith = new(unit, unit.Level - 1) };
        StatSlot.Fill(_statSlots, _stats.SkillID, getStatValue);
    }

    /// <summary>A stat of the new level, with its gain over the level before.</summary>
    public string getStatValue(int i) => _stats?.Text(i) ?? "0";

    public void callbackBtnClose()
    {
        SetActive(false);
        if (GameMgr.instance._bLevelup)
            UILevelup.instance.OrNull()?.show();
        else
            GameMgr.instance.resetGoodsUI();
    }
}
