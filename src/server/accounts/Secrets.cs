using System.Security.Cryptography;
using System.Text;

namespace Lanekeep.Server;

/// <summary>Turns tokens and passwords into what may be stored.</summary>
static class Secrets
{
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const int Iterations = 210_000;

    /// <summary>A token is long and random, so a fast hash is enough.</summary>
    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static bool TokenMatches(string token, string stored) =>
        CryptographicOperations.FixedTimeEquals(Convert.FromHexString(HashToken(token)), Convert.FromHexString(stored));

    /// <returns>"iterations:salt:hash", so that the cost can be raised without locking anyone out.</returns>
    public static string HashPassword(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Stretch(password, salt, Iterations))}";
    }

    public static bool PasswordMatches(string password, string stored) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Stretch(password, Convert.FromHexString(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    static byte[] Stretch(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
