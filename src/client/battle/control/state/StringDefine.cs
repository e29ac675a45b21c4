namespace Lanekeep.Client;

/// <summary>Names and paths that several battle controls share.</summary>
public static class StringDefine
{
    /// <summary>The folder of the alert templates.</summary>
    public const string PrefabsNoticePath = "Prefabs/UI/InGame/";

    /// <summary>The text key of each <see cref="NoticeMessage"/>, in the sheet "string".</summary>
    public static IReadOnlyList<string> NoticeMessageTable { get; } =
        [.. Enum.GetValues<NoticeMessage>().Select(message => $"INGAME_ALERT_{(int)message + 1}")];

    /// <summary>The objects that show a castle's parts.</summary>
    public static IReadOnlyList<string> CastleImageList { get; } = ["Image_Flag", "Image_Body", "Image_Cannon"];

    /// <summary>Where the streamed files lie inside an installed Android package.</summary>
    public static string GetPathForStreamingAssets() => $"jar:file://{AppContext.BaseDirectory}!/assets";
}
