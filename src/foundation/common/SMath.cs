namespace SCommon;

public static class SMath
{
    const int FullTurn = 360;

    public static double DegreeToRadian(double degree) => degree * Math.PI / 180;

    public static double RadianToDegree(double radian) => radian * (180 / Math.PI);

    /// <summary>The same direction as an angle from 0 to 359.</summary>
    public static int DegreeZeroTo360(int degree) => (degree % FullTurn + FullTurn) % FullTurn;
}
