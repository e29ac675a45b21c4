namespace Global;

/// <summary>One step of a setting that changes during a match.</summary>
public sealed class CTimeValue : NetRecord
{
    /// <summary>The match second at which the step begins.</summary>
    public float Time;
    public float Value;

    /// <summary>The value of a setting that is no number, such as a colour.</summary>
    public string String = "";

    protected override void Fields(NetFields f) => f.Field(ref Time).Field(ref Value).Field(ref String);
}
