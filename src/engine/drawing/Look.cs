namespace Lanekeep.Engine;

/// <summary>What a renderer would draw, in brief: enough to tell that it need not be drawn again.</summary>
/// <param name="Hash">Changes whenever the drawing does.</param>
/// <param name="Bounds">Holds all of the drawing, in the renderer's own units.</param>
readonly record struct Look(int Hash, SKRect Bounds);
