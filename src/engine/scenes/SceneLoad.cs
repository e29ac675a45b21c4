namespace Lanekeep.Engine;

/// <summary>A scene on its way in, while the old one keeps running.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    readonly long _requestedInFrame = GameTime.FrameCount;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : 0;

    bool IsReady => GameTime.FrameCount > _requestedInFrame;

    internal bool TryFinish() => IsDone = IsReady && AllowActivation;
}
