namespace Lanekeep.Client;

/// <summary>One slide of a half of the display.</summary>
public sealed record UIEventInfo(Vector2 targetpos, float time, float startdelaytime, Ease easetype);
