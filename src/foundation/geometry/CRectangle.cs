namespace Global;

/// <summary>An axis-aligned rectangle on the battlefield; its left and top are the smaller x and z.</summary>
public sealed class CRectangle(float left, float top, float width, float height)
{
    public float Left { get; set; } = left;
    public float Top { get; set; } = top;
    public float Width { get; set; } = width;
    public float Height { get; set; } = height;
}
