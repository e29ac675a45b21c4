/*
 * Checks packet encryption against results computed independently: a per-byte formula for XOR and
 * the platform's own ECB mode for AES. Most AES cases get their input from Enciphered, which
 * writes a clear header plus payload and encrypts it in place. The last test replaces the
 * process-wide keys that apply when no keys are passed, so it has to put them back.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Lanekeep.Foundation.Tests;

public sealed class CipherTests : FoundationTest
{
    static readonly CipherKeys Keys = new("xor-key-of-some-length", "aes-key");

    [Fact]
    public void XorMeetsTheKeyByPositionInTheWholeBody() =>
        Gen.Select(Gen.String[Gen.Char['a', '한'], 1, 40], Gen.Byte.Array[2, 200]).Sample((text, body) =>
        {
            byte[] key = Encoding.Unicode.GetBytes(text);
            // The two header bytes stay clear, yet they still count for the key position: body
            // byte 2 meets key[2], not key[0].
            byte[] expected = [.. body.Select((b, i) => i < 2 ? b : (byte)(b ^ key[i % key.Length]))];

            new SNetReader(body).Crypt(CryptType.XOR, new CipherKeys(text, ""));

            Assert.Equal(expected, body);
        });

    /// <summary>
    /// ASCII turns é into a question mark, and 31 digits then fill the 32 bytes. The short text
    /// gets 27 zero bytes.
    /// </summary>
    [Theory]
    [InlineData("short", "short\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0")]
    [InlineData("é123456789012345678901234567890123456789", "?1234567890123456789012345678901")]
    public void AesIsEcbUnderTheTextCutOrPaddedToThirtyTwoBytes(string text, string key)
    {
        using var reference = Aes.Create();
        reference.Key = Encoding.ASCII.GetBytes(key);
        using var cipher = new SAES(text);

        Assert.Equal(reference.EncryptEcb(new byte[32], PaddingMode.PKCS7), cipher.Encrypt(new byte[34], 2, 32));
    }

    [Fact]
    public void CiphertextBehindThePlaintextIsNotReadable()
    {
        // Two payload bytes are padded to 16, so 14 padding bytes still lie behind the four that
        // the int consumes.
        var reader = new SNetReader(Enciphered(payloadLength: 2).ToArray());
        reader.Crypt(CryptType.AES, Keys);
        int body = 0;
        byte beyond = 0;

        Assert.True(reader.Read(ref body));
        Assert.False(reader.Read(ref beyond));
    }

    /// <summary>
    /// PKCS7 always adds at least one byte: 15 becomes 16, but 16 becomes 32. An empty payload
    /// stays unpadded.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(15, 18)]
    [InlineData(16, 34)]
    [InlineData(126, 130)]
    [InlineData(32751, 32754)]
    [InlineData(32752, null)]
    public void AesPadsThePayloadUnlessTheBodyWouldBeTooLong(int payloadLength, int? bodyLength)
    {
        var writer = Enciphered(payloadLength);

        Assert.Equal(bodyLength, writer.GetResult() ? writer.GetBufferLength() : null);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(32)]
    public void OnePeersGarbageDoesNotSpoilTheCipherForTheNext(int length)
    {
        using var cipher = new SAES("key");

        Assert.Throws<CryptographicException>(() => cipher.Decrypt(new byte[length], 0, length));
        Assert.Equal("hello", cipher.Decrypt(cipher.Encrypt("hello")));
    }

    [Theory]
    [InlineData(CryptType.XOR)]
    [InlineData(CryptType.AES)]
    public void TheProcessWideKeysStartFromTheSettingsAndCanBeReplaced(CryptType crypt)
    {
        byte[] Body(CipherKeys? keys) => Enciphered(20, crypt, keys).ToArray();

        Assert.Equal((32, 32), (SXOR.DefaultKey.Length, SAES.DefaultKey.Length));
        Assert.Equal(Body(CipherKeys.FromDefaults()), Body(null));
        try
        {
            SXOR.Init("session-xor");
            SAES.Instance.Init("session-aes");
            Assert.Equal(Body(new CipherKeys("session-xor", "session-aes")), Body(null));
        }
        finally
        {
            // Without this, the theory's other case would fail its comparison with the defaults.
            SXOR.Init(SXOR.DefaultKey);
            SAES.Instance.Init(SAES.DefaultKey);
        }
    }

    static SNetWriter Enciphered(int payloadLength) => Enciphered(payloadLength, CryptType.AES, Keys);

    /// <summary>
    /// Null keys select the process-wide ones. A failed Crypt shows up later through GetResult.
    /// </summary>
    static SNetWriter Enciphered(int payloadLength, CryptType crypt, CipherKeys? keys)
    {
        var writer = new SNetWriter();
        for (int i = 0; i < SNetWriter.ProtocolLength + payloadLength; i++)
            writer.Write((byte)i);
        writer.Crypt(crypt, keys);
        return writer;
    }
}
