namespace Lanekeep.Client;

/// <summary>The way that a figure faces on the screen, clockwise in steps of 22.5 degrees.</summary>
public enum AniDir
{
    Bottom = 1,
    BottomLeft1,
    BottomLeft2,
    BottomLeft3,
    Left,
    TopLeft1,
    TopLeft2,
    TopLeft3,
    Top,
    TopRight1,
    TopRight2,
    TopRight3,
    Right,
    BottomRight1,
    BottomRight2,
    BottomRight3,
}
