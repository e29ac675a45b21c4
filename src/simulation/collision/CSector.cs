namespace PlayServer;

/// <summary>One cell of a collision map.</summary>
public sealed class CSector(CRectangle rect)
{
    public CRectangle Rect { get; } = rect;

    /// <summary>The walls that may touch this cell.</summary>
    public List<CWall> WallList { get; } = [];

    /// <summary>The moving bodies whose centre lies in this cell, in order of arrival.</summary>
    public List<CAgent> AgentList { get; } = [];
}
