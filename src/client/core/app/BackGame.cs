namespace Lanekeep.Client;

/// <summary>Says what the back key does while this panel is shown. See <see cref="ExitGame"/>.</summary>
public sealed class BackGame : Component
{
    public enum eTypeBack
    {
        /// <summary>The key may hide this panel.</summary>
        E_CLOSE,

        /// <summary>The key hides no panel, but still offers to leave.</summary>
        E_NON_CLOSE,

        /// <summary>The key does nothing but close message boxes.</summary>
        E_DO_NOTHING,
    }

    public eTypeBack _eBack;

    /// <summary>Of several closable panels, the one with the greatest order goes first.</summary>
    public int _order;

    /// <summary>Closes a panel that must do more than hide, as its close button does.</summary>
    public Action? Close { get; init; }
}
