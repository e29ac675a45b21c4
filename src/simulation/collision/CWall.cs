namespace PlayServer;

/// <summary>A wall segment. It stops pushed bodies that come from its front, and nothing else.</summary>
public sealed class CWall
{
    public CWall(CLine line)
    {
        SrtPos = line.Srt;
        EndPos = line.End;
        Dir = (EndPos - SrtPos).Normalized();
        Length = (EndPos - SrtPos).Length;
        Cross = VECTOR3.CrossProduct(VECTOR3.Up, Dir);
    }

    public VECTOR3 SrtPos { get; }

    public VECTOR3 EndPos { get; }

    public VECTOR3 Dir { get; }

    public float Length { get; }

    /// <summary>The unit normal that points to the wall's front.</summary>
    public VECTOR3 Cross { get; }

    /// <summary>Whether a point lies in the rectangle that surrounds the wall at that distance.</summary>
    internal bool IsWithinReach(VECTOR3 pos, float reach)
    {
        var offset = pos - SrtPos;
        var along = VECTOR3.DotProduct(offset, Dir);
        return Math.Abs(VECTOR3.DotProduct(offset, Cross)) <= reach && along >= -reach && along <= Length + reach;
    }
}
