namespace Lanekeep.Client;

/// <summary>Works through the stretches of a match in which a clock blinks.</summary>
sealed class BlinkSchedule
{
    int _current;

    /// <summary>The colour that the clock changes to at this match time, or null if it stays as it is.</summary>
    public Color? Advance(List<ResourceTimeStepColor> windows, float time)
    {
        if (_current >= windows.Count || time < windows[_current].starttime)
            return null;

        var window = windows[_current];
        if (time > window.endtime)
        {
            window.NextTime = 0;
            _current++;
            return window.colorstate1;
        }

        if (time < window.NextTime)
            return null;

        window.IsSetColor = window.NextTime == 0 || !window.IsSetColor;
        window.NextTime = (int)time + window.steptime;
        return window.IsSetColor ? window.colorstate2 : window.colorstate1;
    }
}
