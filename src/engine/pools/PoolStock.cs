namespace Lanekeep.Engine;

/// <summary>A pool's hidden copies of one template.</summary>
sealed class PoolStock
{
    readonly Template _template;
    readonly SceneObject _group;
    readonly Queue<SceneObject> _spare = new();
    (Vector2 Anchored, float Depth, Quaternion Rotation, Vector3 Scale) _placement;

    public PoolStock(Template template, SceneObject group, int preload)
    {
        _template = template;
        _group = group;
        for (int i = 0; i < preload; i++)
            _spare.Enqueue(Make());
    }

    /// <summary>A hidden copy, in front of its siblings and placed like a new one.</summary>
    public SceneObject Take()
    {
        while (_spare.TryDequeue(out var copy))
        {
            if (!copy.IsAlive)
                continue;

            copy.SetParent(_group);
            copy.LocalPosition = new Vector3(0, 0, _placement.Depth);
            copy.AnchoredOffset = _placement.Anchored;
            copy.LocalRotation = _placement.Rotation;
            copy.LocalScale = _placement.Scale;
            return copy;
        }

        return Make();
    }

    /// <summary>The copy keeps its place in the world, since callers still ask where it was.</summary>
    public void Put(SceneObject copy)
    {
        if (copy.Parent != _group)
            copy.SetParent(_group, keepWorld: true);
        _spare.Enqueue(copy);
    }

    SceneObject Make()
    {
        var copy = _template.Build().Hidden();
        _placement = (copy.AnchoredOffset, copy.LocalPosition.Z, copy.LocalRotation, copy.LocalScale);
        return Scenes.Add(copy, _group);
    }
}
