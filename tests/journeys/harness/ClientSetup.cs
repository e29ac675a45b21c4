namespace Lanekeep.Journeys;

/// <summary>What a client's process needs to know in order to start.</summary>
sealed record ClientSetup(
    string ProfileFolder, string ScreensFolder, string TimeFile, string ServerUrl, DeviceSettings Device, string Culture)
{
    public string LogFile => Path.Combine(ScreensFolder, "client.log");
}
