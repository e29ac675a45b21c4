/*
 * Copies the picture, frame and amount from a card's icon onto the animated card, and takes the
 * name and rarity from a UnitCard made from the same unit ID. The controls are looked up by name
 * once, on construction, so the objects in the animation must keep exactly these names.
 */
namespace Lanekeep.Client;

/// <summary>The pictures and texts of the card that is being revealed.</summary>
sealed class EventChestCardControl(SceneObject animation)
{
    readonly Image _imgBack = animation.Require<Image>("Back_Image");
    readonly Image _imgUnit = animation.Require<Image>("Unit_Image");
    readonly Image _imgFrame = animation.Require<Image>("UnitFrame");
    readonly Label _txtAmount = animation.Require<Label>("Amount");
    readonly Label _txtName = animation.Require<Label>("UnitName");
    readonly Label _txtRarity = animation.Require<Label>("Rarity");

    public void Show(UIUnitIcon card, Sprite? back)
    {
        var unit = new UnitCard(card.UnitID);
        _imgBack.Sprite = back;
        _imgUnit.Sprite = card._imgIcon.Sprite;
        _imgFrame.Sprite = card._imgFrame.Sprite;
        _txtAmount.Text = card._txtCnt.Text;
        _txtName.Text = unit.Name;
        unit.ShowRarity(_txtRarity);
    }
}
