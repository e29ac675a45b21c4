namespace Lanekeep.Platform;

/// <summary>A person as an identity provider knows them.</summary>
public class PXIdpProfile(PXIdpCode provider)
{
    /// <summary>One of the texts of <see cref="PXIdpCodeString"/>.</summary>
    public string idpCode { get; } = provider.ToString();
}
