/*
 * Defines the lobby's plates, each drawn from a top and a bottom colour. Layout code can use the
 * fields directly, while Register also files the three tiles and two dots as sprites under
 * resource paths, so that they can be loaded by name.
 */
namespace Lanekeep.Client;

/// <summary>The slabs that only the lobby uses.</summary>
static class LobbyPlates
{
    /// <summary>The ground of the top bar and the tab bar.</summary>
    public static readonly Plate Bar = new(Color.Hex(0x3A4685), Color.Hex(0x222958))
    {
        Outline = Theme.Ink,
        OutlineWidth = 4,
        Rim = Color.White.WithAlpha(0.2f),
        Halo = Color.Black.WithAlpha(0.4f),
        HaloBlur = 6,
    };

    public static readonly Plate Idle = Tile(0x5667B8, 0x35418A);
    public static readonly Plate Busy = Tile(0x4FC6C0, 0x23829C);
    public static readonly Plate Ready = Tile(0xFFD95E, 0xF08A1C);

    [Registrar]
    static void Register()
    {
        // Box, Box2 and Box3 are the same objects as the fields, so a change to Idle, Busy or
        // Ready shows under both.
        Resources.Register<Sprite>("UI/Lobby/Box", Idle);
        Resources.Register<Sprite>("UI/Lobby/Box2", Busy);
        Resources.Register<Sprite>("UI/Lobby/Box3", Ready);
        Resources.Register<Sprite>("UI/Lobby/Circle_Slot_2", Dot(0x12162F, 0x262E5E));
        Resources.Register<Sprite>("UI/Lobby/Circle_Slot_3", Dot(0xC4FF9E, 0x2FAA46));
    }

    /// <summary>
    /// The shared shape of the three tiles, which differ only in their colours.
    /// </summary>
    static Plate Tile(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom))
    {
        Radius = 22,
        Outline = Theme.Ink,
        OutlineWidth = 3,
        Rim = Color.White.WithAlpha(0.3f),
        Lip = 5,
        Gloss = 0.1f,
        Halo = Theme.Shadow,
        HaloBlur = 3,
        HaloDrop = 4,
    };

    static Plate Dot(uint top, uint bottom) =>
        new(Color.Hex(top), Color.Hex(bottom)) { Radius = 99, Outline = Theme.Ink, OutlineWidth = 3 };
}
