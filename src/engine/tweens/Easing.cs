namespace Lanekeep.Engine;

public static class Easing
{
    const float Overshoot = 1.7f;
    const float ElasticSwings = 3;

    /// <summary>The share of the change that is made after the share <paramref name="t"/> of its time.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(MathF.Tau * ElasticSwings * t),
        Ease.OutBounce => Bounce(t),
        _ => t * (2 - t),
    };

    /// <summary>A fall, then three hops, each half as long as the one before and so a quarter as high.</summary>
    static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (peakTime, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - peakTime) * (time - peakTime);
    }
}
