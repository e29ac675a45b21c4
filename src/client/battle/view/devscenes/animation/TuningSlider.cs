/*
 * Keeps a slider and a number in step in both directions. OnLayout polls the number through read
 * and moves the slider when it changed, while Slide passes the user's moves on through write.
 */
namespace Lanekeep.Client;

/// <summary>A slider with a read-out, which follows a number that it does not own.</summary>
sealed class TuningSlider(string caption, float least, float most, Func<float> read, Action<float> write) : Component
{
    Slider _slider = null!;
    Label _readOut = null!;
    /// <summary>
    /// Null until the first layout, so that one fills in the text whatever the value.
    /// </summary>
    float? _shown;
    bool _isFollowing;

    public static SceneObject Layout(string caption, float least, float most, Func<float> read, Action<float> write)
    {
        var tuner = new TuningSlider(caption, least, most, read, write);
        return Kit.Box(caption, 304, 86,
                Kit.Label("ReadOut", TextStyle.Body.Sized(22).Left, 304, 30).Pin(Align.Top).Bind(out tuner._readOut),
                Kit.Slider("Slider", 270, tuner.Slide).Pin(Align.Bottom).Bind(out tuner._slider))
            .With(tuner);
    }

    protected override void OnLayout()
    {
        var value = read();
        if (value == _shown)
            return;

        _shown = value;
        _readOut.Text = $"{caption}: {value:0.##}";
        // Keeps Slide from writing back while the slider is set from here, which could change a
        // number that lies outside the range.
        _isFollowing = true;
        // For a range of 0.1 to 3, a value of 1 gives 0.9 / 2.9, about 0.31.
        _slider.Value = (value - least) / (most - least);
        _isFollowing = false;
    }

    void Slide(float share)
    {
        if (!_isFollowing)
            write(float.Lerp(least, most, share));
    }
}
