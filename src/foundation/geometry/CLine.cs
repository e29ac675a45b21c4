namespace Global;

/// <summary>A straight wall segment.</summary>
public sealed class CLine
{
    public VECTOR3 Srt { get; set; }
    public VECTOR3 End { get; set; }
}
