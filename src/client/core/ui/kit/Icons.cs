/*
 * Holds picture paths as compile-time constants, so that screens can name a picture by symbol
 * instead of repeating its string. Nothing is loaded here; a path yields a picture only once it is
 * looked up.
 */
namespace Lanekeep.Client;

/// <summary>The paths of the small pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Renaming a constant leaves its path as it is, and the path is what a lookup goes by.
    /// </summary>
    public const string ArrowRight = "UI/Common/ArrowRight";
    public const string Cards = "UI/Common/Cards";
    public const string Check = "UI/Common/Check";
    public const string Clock = "UI/Common/Clock";
    public const string Close = "UI/Common/Close";
    public const string Crown = "UI/Common/Crown";
    public const string Exp = "UI/Common/Exp";
    public const string Friends = "UI/Common/Friends";
    public const string Gem = "UI/Common/Gem";
    public const string Gold = "UI/Common/Gold";
    public const string Heart = "UI/Common/Heart";
    public const string Info = "UI/Common/Info";
    public const string Lock = "UI/Common/Lock";
    public const string Mail = "UI/Common/Mail";
    public const string Mana = "UI/Common/Mana";
    public const string Pattern = "UI/Common/Pattern";
    public const string Play = "UI/Common/Play";
    public const string Plus = "UI/Common/Plus";
    /// <summary>
    /// The one path here under UI/Lobby instead of UI/Common, so a path cannot be derived from the
    /// constant's name alone.
    /// </summary>
    public const string Pointer = "UI/Lobby/Pointer";
    public const string Search = "UI/Common/Search";
    public const string Settings = "UI/Common/Settings";
    public const string Shield = "UI/Common/Shield";
    public const string Star = "UI/Common/Star";
    public const string StarEmpty = "UI/Common/StarEmpty";
    public const string Swords = "UI/Common/Swords";
    public const string Trophy = "UI/Common/Trophy";
}
