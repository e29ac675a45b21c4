namespace Global;

public static class CBresenham
{
    /// <summary>Visits a cell and tells whether to walk on.</summary>
    public delegate bool PlotFunction(int x, int y);

    /// <summary>Visits a segment's cells, always from the end that is lower on the longer axis.</summary>
    public static void Line(int x0, int y0, int x1, int y1, PlotFunction plot)
    {
        bool steep = Math.Abs(y1 - y0) > Math.Abs(x1 - x0);
        if (steep)
            (x0, y0, x1, y1) = (y0, x0, y1, x1);
        if (x0 > x1)
            (x0, y0, x1, y1) = (x1, y1, x0, y0);

        int dx = x1 - x0;
        int dy = Math.Abs(y1 - y0);
        int error = dx / 2;
        int yStep = y0 < y1 ? 1 : -1;
        for (int x = x0, y = y0; x <= x1; x++)
        {
            if (!(steep ? plot(y, x) : plot(x, y)))
                return;

            error -= dy;
            if (error < 0)
            {
                y += yStep;
                error += dx;
            }
        }
    }
}
