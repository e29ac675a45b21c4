namespace Lanekeep.Client;

/// <summary>The tints of a unit that is hit or chilled.</summary>
public static class UnitMaterials
{
    public const string Chill = "Materials/Chill";

    /// <summary>In a melee the flashes follow each other without a break, so the figure must show through.</summary>
    const float FlashStrength = 0.24f;

    static readonly Color Frost = Color.Hex(0x9CD2FF);

    public static string FlashOf(Side side, bool chilled) => side switch
    {
        Side.Own => chilled ? "Materials/DmgChill" : "Materials/Dmg",
        Side.Neutral => chilled ? "Materials/DmgChillNeutral" : "Materials/DmgNeutral",
        _ => chilled ? "Materials/DmgChillOpp" : "Materials/DmgOpp",
    };

    [Registrar]
    static void Register()
    {
        Register(Chill, Color.Hex(0x59B8FF), chilled: true);
        RegisterFlashes(Side.Own, Color.Hex(0xE4F3FF));
        RegisterFlashes(Side.Other, Color.Hex(0xFF8A7A));
        RegisterFlashes(Side.Neutral, Color.Hex(0xFFE08A));
    }

    static void RegisterFlashes(Side side, Color flash)
    {
        Register(FlashOf(side, chilled: false), flash, chilled: false);
        Register(FlashOf(side, chilled: true), flash, chilled: true);
    }

    static void Register(string path, Color overlay, bool chilled) => Resources.Register(path, new Material(path)
    {
        Overlay = overlay.WithAlpha(FlashStrength),
        Color = chilled ? Frost : Color.White,
        EffectAmount = chilled ? 0.4f : 0,
    });
}
