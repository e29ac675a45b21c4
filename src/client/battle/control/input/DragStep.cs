namespace Lanekeep.Client;

public enum DragStep
{
    None,

    /// <summary>From the start of a drag to its end.</summary>
    DragStart,
    BtnOut,
}
