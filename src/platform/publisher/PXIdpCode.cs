namespace Lanekeep.Platform;

/// <summary>The identity providers that a player can log in with.</summary>
public enum PXIdpCode
{
    Guest = 0,
    Orvik = 1,
    Facebook = 2,
    Google = 3,
    AppleGameCenter = 4,
}

/// <summary>The providers as <see cref="PXIdpProfile.idpCode"/> spells them.</summary>
public static class PXIdpCodeString
{
    public const string Guest = nameof(PXIdpCode.Guest);
    public const string Orvik = nameof(PXIdpCode.Orvik);
    public const string Facebook = nameof(PXIdpCode.Facebook);
    public const string Google = nameof(PXIdpCode.Google);
    public const string AppleGameCenter = nameof(PXIdpCode.AppleGameCenter);
}
