namespace Lanekeep.Client;

/// <summary>How tall a list's content is: a default while its rows fit, and as tall as they are beyond that.</summary>
public readonly record struct ListMetrics(float DefaultHeight, int RowsThatFit, float RowHeight, float Margin = 0)
{
    public float HeightFor(int rows) => rows > RowsThatFit ? rows * RowHeight + Margin : DefaultHeight;
}
