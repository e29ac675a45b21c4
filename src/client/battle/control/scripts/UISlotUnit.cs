namespace Lanekeep.Client;

/// <summary>One of a row of buttons that pick a unit to place, for a battle scene without cards.</summary>
public sealed class UISlotUnit : Component
{
    public int _unitID;
    public Label _txtName = null!;
    public Image _img = null!;

    bool _bSelected;

    public static void resetAllSlots() => Scenes.FindAll<UISlotUnit>().ForEach(slot => slot.reset());

    /// <summary>The unit of the selected slot, or -1.</summary>
    public static int getSelectedUnitID() => Scenes.FindAll<UISlotUnit>().Find(slot => slot._bSelected)?._unitID ?? -1;

    public static SceneObject Layout(int unitID)
    {
        var slot = new UISlotUnit { _unitID = unitID };
        return Kit.Image($"Slot_{unitID}", Plates.Grey, 132, 72).Bind(out slot._img)
            .With(Kit.Label("Text", TextStyle.Caption, 0, 0).Stretch(8).Bind(out slot._txtName))
            .OnClick(slot.callbackBtnSpawnUnit)
            .With(slot);
    }

    /// <summary>Selects this slot alone, or lets go of it if it was selected.</summary>
    public void callbackBtnSpawnUnit()
    {
        var wasSelected = _bSelected;
        resetAllSlots();
        if (!wasSelected)
            (_bSelected, _img.Color) = (true, Color.Green);
    }

    public void reset() => (_bSelected, _img.Color) = (false, Color.White);

    protected override void OnFirstFrame() =>
        _txtName.Text = DBHeroStat_InfoTable.instance.getTable(_unitID)?.UnitName ?? "";
}
