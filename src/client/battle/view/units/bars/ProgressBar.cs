/*
 * Shows a share by the fill amount of one image over another; HpBar's UnitLayout must set both
 * images before any call.
 */
namespace Lanekeep.Client;

/// <summary>A fill on a background.</summary>
public sealed class ProgressBar : Component
{
    public Image _bar = null!;
    public Image _barBg = null!;

    /// <param name="value">From 0 to 1.</param>
    public void setValue(float value) => _bar.FillAmount = value;

    public void show() => _bar.Enabled = _barBg.Enabled = true;

    /// <summary>
    /// Only the images are switched off, so setValue still updates the fill meanwhile.
    /// </summary>
    public void hide() => _bar.Enabled = _barBg.Enabled = false;

    public void setColor(HpBarLook look) => (_bar.Sprite, _barBg.Sprite) = (look.Fill, look.Groove);
}
