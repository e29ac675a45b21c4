namespace Lanekeep.Client;

/// <summary>Drags the spell from its button onto a road. A spell that is dropped anywhere else stays readied.</summary>
public sealed class SpellDragEventControl : ZoneDragControl
{
    /// <summary>The spell on the button: 0 for none, and -1 until the button is set up.</summary>
    public int SpellIndex { get; set; } = -1;

    protected override bool IsLoaded => SpellIndex >= 0;

    protected override int ZoneLayer => Battle._b2vs2 ? CheckLineControl.SpellLayer : CheckLineControl.GroundLayer;

    protected override void PickUp(MouseControl visuals)
    {
        Registry.ActionLayoutControl?.EventReadySpell();
        visuals.ActiveDragSpell(true);
        visuals.SetSpellImage(SpellIndex);
    }

    protected override void MoveTo(MouseControl visuals, Vector3 groundPoint) => visuals.SetDragSpell(groundPoint);

    protected override void Drop(MouseControl visuals, CheckLineControl? zone)
    {
        visuals.ActiveDragSpell(false);
        if (zone is not null)
            visuals.UseSpell(zone);

        Log.Debug($"========== OnEndDrag :{SpellIndex}");
    }
}
