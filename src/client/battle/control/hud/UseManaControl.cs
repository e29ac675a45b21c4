namespace Lanekeep.Client;

/// <summary>The marker that shows, for a second, how much mana has just been spent.</summary>
public sealed class UseManaControl : Component
{
    const float FadeSeconds = 0.5f;

    public Group canvasgroup = null!;
    public Label usemanatext = null!;
    public ManaBarStyle barstyle;

    public void StartEffectUI(int mana)
    {
        usemanatext.Text = $"{mana}";
        barstyle = ManaBarStyle.UIBar;
        Tween.Kill(canvasgroup);
        canvasgroup.Alpha = 0;
        Tween.Fade(canvasgroup, 1, FadeSeconds).OnComplete(() => Tween.Fade(canvasgroup, 0, FadeSeconds));
    }
}
