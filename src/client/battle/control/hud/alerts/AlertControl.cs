namespace Lanekeep.Client;

/// <summary>One moving element of an alert. Its tweens all start together; only their delays order them.</summary>
public sealed class AlertControl : Component
{
    /// <summary>If set, the element's image uses it, and the colour tweens tint it.</summary>
    public Material? effectmaterial;

    public DefaultInfo defaultinfo = new();

    /// <summary>The way in. A tween that is null does not run.</summary>
    public PosTween? ipostween;

    public ScaleTween? iscaletween;
    public FadeTween? ifadetween;
    public ColorTween? icolortween;

    /// <summary>The way out.</summary>
    public PosTween? opostween;

    public ScaleTween? oscaletween;
    public FadeTween? ofadetween;
    public ColorTween? ocolortween;

    internal Group Fader => Object.Require<Group>();

    /// <summary>The material to tint, if the element has an image to show it.</summary>
    internal Material? Tint => GetComponent<Image>() is null ? null : effectmaterial;

    /// <summary>Stops what is left of an earlier showing, and takes the starting pose.</summary>
    public void Reset()
    {
        Tween.Kill(Object);
        Object.LocalScale = defaultinfo.defaultscale;
        Rect.AnchoredPosition = defaultinfo.defaultpos;
        Fader.Alpha = defaultinfo.defaultalpha;
        if (Tint is not { } tint)
            return;

        Tween.Kill(tint);
        tint.Color = defaultinfo.defaultcolor;
        GetComponent<Image>()?.Material = tint;
    }

    public void Play()
    {
        ReadOnlySpan<BaseTween?> tweens =
            [ipostween, iscaletween, ifadetween, icolortween, opostween, oscaletween, ofadetween, ocolortween];
        foreach (var tween in tweens)
            tween?.Play(this);
    }
}
