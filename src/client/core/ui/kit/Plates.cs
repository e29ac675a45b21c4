namespace Lanekeep.Client;

/// <summary>The slabs that screens are made of. Each fits any rectangle.</summary>
public static class Plates
{
    const float Round = 999;

    /// <summary>Square and white, to be tinted.</summary>
    public static readonly Plate Flat = new(Color.White);

    /// <summary>White with round corners, to be tinted.</summary>
    public static readonly Plate Rounded = new(Color.White) { Radius = 14 };

    /// <summary>A white pill or disc, to be tinted.</summary>
    public static readonly Plate Disc = new(Color.White) { Radius = Round };

    public static readonly Plate Backdrop = new(Color.Hex(0x2B3775), Theme.Night);

    public static readonly Plate Panel = new(Color.Hex(0x3C4887), Color.Hex(0x262E5E))
    {
        Radius = 26,
        Outline = Theme.Ink,
        OutlineWidth = 4,
        Rim = Color.White.WithAlpha(0.2f),
        Halo = Theme.Shadow,
        HaloBlur = 6,
        HaloDrop = 6,
    };

    /// <summary>A well sunk into a panel, for lists and texts.</summary>
    public static readonly Plate Inset = new(Color.Hex(0x161B3C), Color.Hex(0x1E2550))
    {
        Radius = 18,
        Outline = Theme.Ink.WithAlpha(0.7f),
        OutlineWidth = 2,
    };

    public static readonly Plate Row = Slab(0x4D5CA6, 0x3B4788);
    public static readonly Plate OwnRow = Slab(0x49A0E8, 0x2F72C8);
    public static readonly Plate Header = Slab(0x4F8FF0, 0x2F5FCB, gloss: 0.16f);

    /// <summary>The empty part of a bar, or the ground of a counter.</summary>
    public static readonly Plate Track = new(Color.Hex(0x12162F), Color.Hex(0x1D2348))
    {
        Radius = 14,
        Outline = Theme.Ink,
        OutlineWidth = 3,
    };

    /// <summary>Behind a passing message. Its pale rim sets it off from dark panels and bright fields alike.</summary>
    public static readonly Plate Toast = new(Track.Top, Track.Bottom)
    {
        Radius = 22,
        Outline = Theme.SoftText,
        OutlineWidth = 3,
        Halo = Theme.Ink,
        HaloBlur = 6,
    };

    /// <summary>A golden frame with a glow, laid over whatever is chosen.</summary>
    public static readonly Plate Selection = new(Color.Clear)
    {
        Radius = 18,
        Outline = Theme.Gold,
        OutlineWidth = 4,
        Halo = Theme.Gold,
        HaloBlur = 5,
    };

    public static readonly Plate Gold = Key(0xFFD95E, 0xF59A1F);
    public static readonly Plate Blue = Key(0x6CC0FF, 0x2A6FE0);
    public static readonly Plate Green = Key(0x8BE870, 0x2FAA46);
    public static readonly Plate Red = Key(0xFF8578, 0xCF3232);
    public static readonly Plate Purple = Key(0xD08CFF, 0x8A35E0);
    public static readonly Plate Grey = Key(0xAEB3C8, 0x747A96);
    public static readonly Plate Navy = Key(0x56639F, 0x333D76);

    public static readonly Plate GreenFill = Fill(0x8BE870, 0x2FAA46);
    public static readonly Plate BlueFill = Fill(0x7CCBFF, 0x2F86EA);
    public static readonly Plate RedFill = Fill(0xFF8578, 0xE03A34);
    public static readonly Plate GoldFill = Fill(0xFFE07A, 0xF5A21F);
    public static readonly Plate ManaFill = Fill(0xD894FF, 0x9333EA);

    static readonly Plate[] Cards =
    [
        Slab(0xB5D5F2, 0x5A86BE, gloss: 0.14f),
        Slab(0xA5EBA0, 0x3FA653, gloss: 0.14f),
        Slab(0xDCA8FF, 0x8A42D8, gloss: 0.14f),
        Slab(0xFFDD85, 0xF0961E, gloss: 0.14f),
    ];

    /// <summary>The ground behind a unit's portrait, by its grade from 1 to 4.</summary>
    public static Plate Card(int grade) => Cards[Math.Clamp(grade, 1, Cards.Length) - 1];

    public static Plate Of(ButtonLook look) => look switch
    {
        ButtonLook.Primary => Gold,
        ButtonLook.Secondary => Blue,
        ButtonLook.Positive => Green,
        ButtonLook.Danger => Red,
        _ => Navy,
    };

    /// <summary>A raised card in colours of its own.</summary>
    public static Plate Slab(uint top, uint bottom, float gloss = 0) => new(Color.Hex(top), Color.Hex(bottom))
    {
        Radius = 16,
        Outline = Theme.Ink,
        OutlineWidth = 3,
        Rim = Color.White.WithAlpha(0.25f),
        Gloss = gloss,
    };

    static Plate Key(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom))
    {
        Radius = 20,
        Outline = Theme.Ink,
        OutlineWidth = 3,
        Lip = 5,
        Gloss = 0.3f,
        Halo = Theme.Shadow,
        HaloBlur = 2,
        HaloDrop = 4,
    };

    static Plate Fill(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom)) { Radius = 11, Gloss = 0.35f };
}
