namespace SNetwork;

/// <summary>A pair of keys of one's own, for a process that speaks under more than the process-wide pair.</summary>
public sealed class CipherKeys(string xorKey, string aesKey)
{
    internal XorKey Xor { get; } = new(xorKey);

    internal SAES Aes { get; } = new(aesKey);

    /// <summary>A pair made from the installation's default key texts.</summary>
    public static CipherKeys FromDefaults() => new(SXOR.DefaultKey, SAES.DefaultKey);
}
