namespace Lanekeep.Engine;

/// <summary>Cuts the children off at the object's rectangle, for drawing and for touches.</summary>
public sealed class ClipRect : Component;
