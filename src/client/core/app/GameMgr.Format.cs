using System.Globalization;

namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    /// <summary>A duration to the minute, without a part that is zero: "45s", "5m", "3h", "3h 20m".</summary>
    public string getStringTime(int sec) => sec switch
    {
        < Minute => Seconds(sec),
        < Hour => Minutes(sec),
        _ when sec % Hour < Minute => Hours(sec),
        _ => $"{Hours(sec)} {Minutes(sec)}",
    };

    /// <summary>A countdown in its two largest units: "45s", "5m 0s", "3h 20m", "2d 4h".</summary>
    public string getStringTimeDetail(int sec) => sec switch
    {
        < Minute => Seconds(sec),
        < Hour => $"{Minutes(sec)} {Seconds(sec)}",
        < Day => $"{Hours(sec)} {Minutes(sec)}",
        _ => $"{Days(sec)} {Hours(sec % Day)}",
    };

    /// <summary>The countdown to a UTC date; negative once the date has passed.</summary>
    public string getStringTimeDetail(DateTime date) => getStringTimeDetail(SecondsUntil(date));

    /// <summary>The countdown to a UTC date; empty once the date has passed.</summary>
    public static string Countdown(DateTime date) => SecondsUntil(date) < 0 ? "" : instance.getStringTimeDetail(date);

    /// <summary>A number with commas between its thousands. Negative numbers get none.</summary>
    public string getStringNumber(int value) => value.ToString(value < 0 ? "D" : "N0", CultureInfo.InvariantCulture);

    /// <summary>The whole seconds from now until a UTC date.</summary>
    public static int SecondsUntil(DateTime date) => (int)(date - SClock.UtcNow).TotalSeconds;

    static string Seconds(int sec) => WithUnit(sec % Minute, "TIME_SEC");

    static string Minutes(int sec) => WithUnit(sec % Hour / Minute, "TIME_MIN");

    static string Hours(int sec) => WithUnit(sec / Hour, "TIME_HOUR");

    static string Days(int sec) => WithUnit(sec / Day, "TIME_DAY");

    static string WithUnit(int amount, string unitKey) =>
        amount.ToString(CultureInfo.InvariantCulture) + Texts.Word(unitKey);
}
