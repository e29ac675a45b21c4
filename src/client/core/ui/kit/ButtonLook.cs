namespace Lanekeep.Client;

public enum ButtonLook
{
    /// <summary>Gold: what the screen is for.</summary>
    Primary,

    /// <summary>Blue: the other choice.</summary>
    Secondary,

    /// <summary>Green: buying, claiming, accepting.</summary>
    Positive,

    /// <summary>Red: closing, refusing, deleting.</summary>
    Danger,

    /// <summary>Navy: menus and small tools.</summary>
    Quiet,
}
