namespace Lanekeep.Client;

/// <summary>
/// Lets the player drag something from a widget onto a zone, whose route blinks while it is under the pointer.
/// </summary>
public abstract class ZoneDragControl : BattleControl, IDragHandler
{
    int? _litRoad;

    /// <summary>A hurried click slips a little, and must not turn into a drag that drops the selection.</summary>
    public float StartDistance => 36;

    /// <summary>Whether the widget stands for anything that can be dragged.</summary>
    protected abstract bool IsLoaded { get; }

    protected abstract int ZoneLayer { get; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsLoaded && Registry.MouseControl is { } visuals)
            PickUp(visuals);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsLoaded || Registry.MouseControl is not { } visuals)
            return;

        MoveTo(visuals, MouseControl.GroundPoint(pointer.Position));
        var road = CheckLineControl.At(pointer.Position, ZoneLayer)?.EffectIndex;
        if (road is null)
            visuals.HideRoads();
        else if (road != _litRoad)
            visuals.RoadEffectStart(road.Value);

        _litRoad = road;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _litRoad = null;
        if (!IsLoaded || Registry.MouseControl is not { } visuals)
            return;

        visuals.HideRoads();
        Drop(visuals, CheckLineControl.At(pointer.Position, ZoneLayer));
    }

    protected abstract void PickUp(MouseControl visuals);

    protected abstract void MoveTo(MouseControl visuals, Vector3 groundPoint);

    /// <summary>Ends the drag over a zone, or over none.</summary>
    protected abstract void Drop(MouseControl visuals, CheckLineControl? zone);
}
