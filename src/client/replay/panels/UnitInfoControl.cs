namespace Lanekeep.Client;

/// <summary>The widgets of one unit slot of a replay's panel.</summary>
sealed class UnitInfoControl
{
    readonly Image _unit;
    readonly Image? _frame;
    readonly Label _unitMana, _unitCount;

    public UnitInfoControl(SceneObject panel, string name)
    {
        _unit = panel.Require<Image>(name);
        _frame = _unit.Object.Parent?.GetComponent<Image>();
        _unitMana = _unit.Object.Require<Label>("ManaCount");
        _unitCount = _unit.Object.Require<Label>("UnitCount");
    }

    /// <summary>Shows a unit on its rarity's ground, or an empty slot for an id that is no card.</summary>
    /// <param name="unitID">The unit.</param>
    /// <param name="count">How many wait to be sent out; null to show no count.</param>
    public void SetUnitInfo(int unitID, int? count)
    {
        var cost = DBHeroInfo_ManaTable.instance.getTable(unitID);
        _unit.SetActive(cost is not null);
        if (cost is null)
        {
            _frame?.Sprite = Plates.Inset;
            return;
        }

        _frame?.Sprite = CardArt.GroundOf(unitID);
        _unit.Sprite = ClientInfo.Instance.CardControl?.GetCardImage(unitID);
        _unitMana.Text = $"{cost.CreMana}";
        _unitCount.Text = $"x {count}";
        _unitCount.SetActive(count is not null);
    }
}
