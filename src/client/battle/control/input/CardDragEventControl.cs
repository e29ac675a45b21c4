/*
 * Supplies the card's steps of a ZoneDragControl drag. Picking up selects the card and shows its
 * figures, moving keeps them at the ground point, and a drop either spawns at the zone or clears
 * the selection.
 */
namespace Lanekeep.Client;

/// <summary>Drags a unit from its card onto a lane.</summary>
public sealed class CardDragEventControl : ZoneDragControl
{
    /// <summary>The card's unit.</summary>
    public int CardIndex { get; set; } = MouseControl.NoCard;

    public DragStep CardDragStep { get; private set; }

    /// <summary>
    /// NoCard is -1 and fails this test, while unit 0 would pass.
    /// </summary>
    protected override bool IsLoaded => CardIndex >= 0;

    protected override int ZoneLayer => CheckLineControl.GroundLayer;

    protected override void PickUp(MouseControl visuals)
    {
        CardDragStep = DragStep.DragStart;
        // SpwanUnit receives only the zone, so the selection made here is kept when the drop hits
        // one.
        visuals.SelectedCard = CardIndex;
        visuals.ActiveDragUnit(true);
        // A unit that LoadUnitImage did not load leaves the figures as they were.
        visuals.SetUnitImage(CardIndex);
    }

    protected override void MoveTo(MouseControl visuals, Vector3 groundPoint) => visuals.SetDragUnit(groundPoint);

    protected override void Drop(MouseControl visuals, CheckLineControl? zone)
    {
        CardDragStep = DragStep.None;
        visuals.ActiveDragUnit(false);
        if (zone is null)
            visuals.ResetValue();
        else
            visuals.SpwanUnit(zone);

        Registry.RefreshCards();
    }
}
