namespace Lanekeep.Journeys;

/// <summary>What a client's process needs to know in order to start.</summary>
/// <param name="Follower">Its place in the <see cref="SharedTime"/>.</param>
sealed record ClientSetup(
    string ProfileFolder,
    string ScreensFolder,
    string TimeFile,
    int Follower,
    string ServerUrl,
    DeviceSettings Device,
    string Culture)
{
    public string LogFile => Path.Combine(ScreensFolder, "client.log");
}
