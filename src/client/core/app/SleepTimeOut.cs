namespace Lanekeep.Client;

/// <summary>Decides whether the screen may go to sleep while its scene is shown.</summary>
public sealed class SleepTimeOut : Component
{
    public enum eTypeSleep
    {
        E_NEVERSLEEP,
        E_SLEEP,
    }

    public eTypeSleep _eSleep;

    protected override void OnFirstFrame() =>
        Device.Application.ScreenSleep =
            _eSleep == eTypeSleep.E_NEVERSLEEP ? ScreenSleep.Never : ScreenSleep.SystemSetting;
}
