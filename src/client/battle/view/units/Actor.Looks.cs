namespace Lanekeep.Client;

public abstract partial class Actor
{
    /// <summary>Far off the screen: where things wait that must not be seen for a while.</summary>
    public static readonly Vector3 Parked = new(1000);

    const string FollowersName = "FollowEffects";

    readonly Dictionary<string, SceneObject> _mapFollowEffects = [];
    SceneObject _followers = null!;
    string _bodyLayer = SortingLayers.Unit;

    public bool IsHidden { get; private set; }

    protected SpriteRenderer[] _sprRenderers => _res._sprRenderer;

    protected SpriteRenderer[] _sprRendererShadows => _res._sprRendererShadow;

    /// <summary>Chooses the layer that the body is drawn on whenever it is shown.</summary>
    public void setSortingLayerName(string str)
    {
        _bodyLayer = str;
        ApplyVisibility();
    }

    public void hide() => SetHidden(true);

    public void show() => SetHidden(false);

    public void setSortingOrder(int order)
    {
        foreach (var renderer in _sprRenderers)
            renderer.SortingOrder = order++;
    }

    public void setMaterial(Material? mat)
    {
        foreach (var renderer in _sprRenderers)
            renderer.Material = mat;
    }

    public void setColor(Color col)
    {
        foreach (var renderer in _sprRenderers)
            renderer.Color = col;
    }

    public void setScale(float fVal) => Object.LocalScale = new Vector3(fVal);

    public void interpScale(float fVal, float fTime) => Tween.Scale(Object, fVal, fTime);

    /// <summary>Attaches an effect at the feet, which moves, grows and hides with the actor.</summary>
    /// <param name="bCheckContain">
    /// Attach it only once, and give null if it is there already. Only such an effect can be removed by its path.
    /// </param>
    public SceneObject? addFollowEffect(string strEffect, bool bCheckContain)
    {
        if (bCheckContain && Follows(strEffect))
            return null;
        if (EffectMgr.createEffect(strEffect, EffectMgr.UsualPreload, 0) is not { } effect)
            return null;

        effect.SetParent(_followers);
        effect.LocalPosition = Vector3.Zero;
        if (bCheckContain)
            _mapFollowEffects[strEffect] = effect;
        return effect;
    }

    public void delFollowEffect(string strEffect)
    {
        if (Follows(strEffect) && _mapFollowEffects.Remove(strEffect, out var effect))
            Pool.despawn(BattlePools.InGame, effect);
    }

    public void delFollowEffectAll()
    {
        for (int i = _followers.Children.Count - 1; i >= 0; i--)
            Pool.despawn(BattlePools.InGame, _followers.Children[i]);
        _mapFollowEffects.Clear();
    }

    // The pool takes an effect away from its parent when its time is up, and may have lent it to someone else since.
    bool Follows(string strEffect) => _mapFollowEffects.GetValueOrDefault(strEffect)?.Parent == _followers;

    void SetHidden(bool hidden)
    {
        if (hidden == IsHidden)
            return;

        IsHidden = hidden;
        ApplyVisibility();
    }

    void ApplyVisibility()
    {
        foreach (var renderer in _sprRenderers)
            renderer.SortingLayer = IsHidden ? SortingLayers.Basement : _bodyLayer;
        foreach (var renderer in _sprRendererShadows)
            renderer.SortingLayer = IsHidden ? SortingLayers.Basement : SortingLayers.Shadow;
        _followers.LocalPosition = IsHidden ? Parked : Vector3.Zero;
    }
}
