/*
 * Encrypts and decrypts UTF-8 text with a caller-supplied key and initialisation vector, as raw
 * bytes or Base64. The Base64 methods only convert and delegate to the byte methods, which check
 * their input and take a fresh, disposable cipher from one helper.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Cryptography;

/// <summary>Encrypts texts with AES in cipher-block chaining, which hides them but does not detect tampering.</summary>
public static class AesHelper
{
    public static byte[] EncryptStringToBytes(string plainText, byte[] key, byte[] initialisationVector)
    {
        // A null text becomes zero bytes, so null and empty texts both throw. The name is passed
        // explicitly because the captured expression would be the whole encoding call.
        var plain = Required(Encoding.UTF8.GetBytes(plainText ?? ""), nameof(plainText));
        using var aes = Keyed(key);
        return aes.EncryptCbc(plain, Required(initialisationVector));
    }

    public static string DecryptStringFromBytes(byte[] encryptedBytes, byte[] key, byte[] initialisationVector)
    {
        Required(encryptedBytes);
        using var aes = Keyed(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(encryptedBytes, Required(initialisationVector)));
    }

    public static Base64String EncryptStringToBase64(string plainText, byte[] key, byte[] initialisationVector) =>
        Base64String.FromBytes(EncryptStringToBytes(plainText, key, initialisationVector));

    public static string DecryptStringFromBase64(Base64String base64String, byte[] key, byte[] initialisationVector) =>
        DecryptStringFromBytes(base64String.ToBytes(), key, initialisationVector);

    private static Aes Keyed(byte[] key)
    {
        Required(key);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    /// <summary>
    /// Rejects null and empty arrays alike; the compiler supplies the caller's argument text as the
    /// exception's parameter name.
    /// </summary>
    private static byte[] Required(byte[]? bytes, [CallerArgumentExpression(nameof(bytes))] string name = "") =>
        bytes is { Length: > 0 } ? bytes : throw new ArgumentNullException(name);
}
