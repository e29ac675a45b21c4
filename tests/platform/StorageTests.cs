/*
 * Checks that preferences and secrets survive on disk by writing with one instance and reading
 * with another over the same temporary folder. It also covers damaged preference files and secrets
 * moved away from their key.
 */
namespace Lanekeep.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void SavedPreferencesComeBackWithTheirKinds()
    {
        var written = new FilePreferences(_profile["p"]);
        // Zero is stored like other values, so reading it back gives 0 and not the default 7.
        written.SetInt("count", 0);
        written.SetFloat("volume", 0.1f);
        // NaN has no number form in JSON, and saving it must not spoil the other entries.
        written.SetFloat("odd", float.NaN);
        written.SetString("name", "한국어");
        written.SetInt("gone", 1);
        written.DeleteKey("gone");
        written.Save();

        var read = new FilePreferences(_profile["p"]);
        Assert.Equal((0, 0.1f, "한국어"), (read.GetInt("count", 7), read.GetFloat("volume"), read.GetString("name")));
        Assert.Equal("fallback", read.GetString("count", "fallback"));
        Assert.False(read.HasKey("gone"));
        // Saving must leave no temporary file behind.
        Assert.Single(_profile.Files);
    }

    /// <summary>
    /// An empty file, one cut off in mid-object, and valid JSON whose entry is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\":{\"Int\":")]
    [InlineData("{\"count\":null}")]
    public void DamagedPreferencesAreSetAside(string damaged)
    {
        File.WriteAllText(_profile["p"], damaged);

        Assert.Equal(7, new FilePreferences(_profile["p"]).GetInt("count", 7));
        Assert.Equal(damaged, File.ReadAllText(_profile["p.damaged"]));
    }

    [Fact]
    public void SecretsAreEncryptedOwnerOnlyAndUselessUnderAnotherKey()
    {
        new FileSecureStorage(_profile["mine"]).Set("Password", "open sesame");

        Assert.Equal("open sesame", new FileSecureStorage(_profile["mine"]).Get("Password"));
        foreach (string file in _profile.Files)
        {
            Assert.DoesNotContain("sesame", File.ReadAllText(file), StringComparison.Ordinal);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        Directory.CreateDirectory(_profile["theirs"]);
        // Only the secrets file is copied, so the other folder has no key that fits it.
        File.Copy(_profile["mine/secrets"], _profile["theirs/secrets"]);
        Assert.Equal("", new FileSecureStorage(_profile["theirs"]).Get("Password"));
    }
}
