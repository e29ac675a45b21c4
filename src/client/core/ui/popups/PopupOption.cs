namespace Lanekeep.Client;

/// <summary>The close button of a window that must stay open while its inner panel is.</summary>
public sealed class PopupOption : Component
{
    public SceneObject? _goChild;

    public void onClose()
    {
        if (_goChild is not { IsAlive: true, ActiveSelf: true })
            SetActive(false);
    }
}
