/*
 * Checks vector normalising, angles and the grid line walk. These use neither clock nor log, so
 * the class needs no base class.
 */
namespace Lanekeep.Foundation.Tests;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(3, 4, 0.6f, 0.8f)]
    [InlineData(0, 0, 0, 0)]
    public void NormalisingLeavesAZeroVectorAlone(float x, float z, float unitX, float unitZ)
    {
        var vector = new VECTOR3(x, 0, z);
        vector.Normalize();

        Assert.Equal(new VECTOR3(unitX, 0, unitZ), vector);
    }

    /// <summary>
    /// A vector of length 0.000001 gives 90 although it is parallel to the axis, as if the dot
    /// product were zero.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(1, -1, 45)]
    [InlineData(-2, 0, 180)]
    [InlineData(0.000001f, 0, 90)]
    public void AnglesAreUnsignedDegrees(float x, float z, float degrees) =>
        Assert.Equal(degrees, VECTOR3.AngleBetween(new(x, 0, z), new(1, 0, 0)), tolerance: 0.001f);

    /// <summary>
    /// Swapping the ends doesn't change the order, so the first cell visited may be the given end
    /// point. The cell whose callback returns false is still visited.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 1, 9, "0,0 1,0 2,1 3,1")]
    [InlineData(3, 1, 0, 0, 9, "0,0 1,0 2,1 3,1")]
    [InlineData(1, 0, 0, 3, 9, "1,0 1,1 0,2 0,3")]
    [InlineData(2, 2, 2, 2, 9, "2,2")]
    [InlineData(0, 0, 3, 1, 2, "0,0 1,0")]
    public void ALineVisitsItsCellsUntilToldToStop(int x0, int y0, int x1, int y1, int most, string expected)
    {
        List<string> cells = [];
        CBresenham.Line(x0, y0, x1, y1, (x, y) =>
        {
            cells.Add($"{x},{y}");
            return cells.Count < most;
        });

        Assert.Equal(expected, string.Join(' ', cells));
    }
}
