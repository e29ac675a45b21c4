namespace Lanekeep.Client;

/// <summary>
/// The banner on which a server notice runs across the lobby. It hides itself when the text has passed.
/// </summary>
public sealed partial class UIFloatingNotice : Component
{
    const string RunState = "FloatingNotice";

    /// <summary>Filled by the caller before <see cref="show"/>.</summary>
    public Label _txtMsg = null!;

    public static UIFloatingNotice? instance { get; set; }

    protected override void OnCreated() => instance = this;

    public void show()
    {
        SetActive(true);
        Object.GetComponentInChildren<Animator>()?.Play(RunState);
    }
}
