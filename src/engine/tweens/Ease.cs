namespace Lanekeep.Engine;

/// <summary>How a change is paced. "In" starts slowly, "out" ends slowly, and "back" overshoots.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
