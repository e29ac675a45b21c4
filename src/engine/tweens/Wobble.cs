/*
 * Keeps one offset per shake key and rewrites the target as rest plus their sum, so overlapping
 * shakes add up.
 */
namespace Lanekeep.Engine;

/// <summary>The sum of the shakes that act on one object's position or scale.</summary>
sealed class Wobble(SceneObject target, Placement placement)
{
    readonly RestingValue _value = new(target, placement);
    readonly Dictionary<object, Vector3> _offsets = [];

    public Placement Placement => placement;

    public void Set(object shake, Vector3 offset)
    {
        _offsets[shake] = offset;
        Show();
    }

    public void Remove(object shake)
    {
        if (_offsets.Remove(shake))
            Show();
    }

    void Show()
    {
        // Rest leaves out the sum shown last, so offsets don't pile up; with none left, this
        // restores it.
        var sum = _value.Rest;
        foreach (var offset in _offsets.Values)
            sum += offset;
        _value.Show(sum);
    }
}
