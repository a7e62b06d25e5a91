using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Orvane;

/// <summary>
/// Authenticated encryption of <see cref="Message"/> in place. An encrypted message is the open payload, the nonce,
/// the cipher text and the tag, with no lengths or markers between them.
/// </summary>
public sealed class AesGcmCipher(
    int keyBitSize = AesGcmCipher.DefaultKeyBitSize,
    int macBitSize = AesGcmCipher.DefaultMacBitSize,
    int nonceBitSize = AesGcmCipher.DefaultNonceBitSize
)
{
    public const int DefaultKeyBitSize = 256;
    public const int DefaultMacBitSize = 128;
    public const int DefaultNonceBitSize = 128;

    private byte[]? key;
    private byte[]? givenNonce;
    private byte[]? drawnNonce;

    public int KeySize => keyBitSize;
    public int MacSize => macBitSize;
    public int NonceSize => nonceBitSize;

    public byte[]? Key
    {
        get => key;
        set
        {
            if (value is null)
                throw new ArgumentException("Key cannot be null", nameof(value));
            if (value.Length != KeySize / 8)
                throw new ArgumentException(
                    $"Key needs to be {{{KeySize}}} bits: Length: {value.Length * 8}",
                    nameof(value)
                );
            key = value;
        }
    }

    public byte[]? Message { get; set; }

    /// <summary>
    /// The nonce of the last encryption. Once a caller sets one it is used for every encryption, which is safe only
    /// once a key, and a message to decrypt is taken to hold none.
    /// </summary>
    public byte[]? Nonce
    {
        get => givenNonce ?? drawnNonce;
        set => (givenNonce, drawnNonce) = (value, null);
    }

    /// <summary>How many bytes of open payload a message to decrypt begins with.</summary>
    public int NonSecretPayloadLength { get; set; }

    public string HexKey
    {
        get => EncodeHex(Key);
        set => Key = DecodeHex(value);
    }
    public string HexMessage
    {
        get => EncodeHex(Message);
        set => Message = DecodeHex(value);
    }
    public string HexNonce
    {
        get => EncodeHex(Nonce);
        set => Nonce = DecodeHex(value);
    }
    public string Base64Key
    {
        get => Convert.ToBase64String(Key ?? []);
        set => Key = Convert.FromBase64String(value);
    }
    public string Base64Message
    {
        get => Convert.ToBase64String(Message ?? []);
        set => Message = Convert.FromBase64String(value);
    }
    public string Base64Nonce
    {
        get => Convert.ToBase64String(Nonce ?? []);
        set => Nonce = Convert.FromBase64String(value);
    }
    public string TextMessage
    {
        get => Encoding.UTF8.GetString(Message ?? []);
        set => Message = Encoding.UTF8.GetBytes(value);
    }

    public static string EncodeHex(ReadOnlySpan<byte> byteList) => Convert.ToHexStringLower(byteList);

    public static byte[] DecodeHex(string hexString)
    {
        if (hexString.Length % 2 != 0)
            throw new FormatException("Hex string cannot have an odd number of digits");
        foreach (var character in hexString)
            RequireHex(character);
        return Convert.FromHexString(hexString);
    }

    public void SetRandomKey() => Key = RandomNumberGenerator.GetBytes(KeySize / 8);

    /// <param name="nonSecretPayload">Bytes that go in front, authenticated but not encrypted.</param>
    public void Encrypt(byte[]? nonSecretPayload = null)
    {
        var plain = RequireInputs();
        var nonce = givenNonce ?? (drawnNonce = RandomNumberGenerator.GetBytes(NonceSize / 8));
        nonSecretPayload ??= [];
        Message = [.. nonSecretPayload, .. nonce, .. Run(encrypting: true, nonce, nonSecretPayload, plain)];
    }

    /// <summary>Verifies and decrypts the message, which stays as it is if that fails.</summary>
    public void Decrypt()
    {
        var message = RequireInputs();
        var bodyStart = NonSecretPayloadLength + (givenNonce is null ? NonceSize / 8 : 0);
        if (message.Length < bodyStart)
            throw new Org.BouncyCastle.Crypto.InvalidCipherTextException("The message is too short.");

        var nonce = givenNonce ?? message[NonSecretPayloadLength..bodyStart];
        Message = Run(encrypting: false, nonce, message[..NonSecretPayloadLength], message[bodyStart..]);
    }

    private static void RequireHex(char hexCharacter)
    {
        if (!char.IsAsciiHexDigit(hexCharacter))
            throw new ArgumentException($"Invalid hex character '{hexCharacter}'", nameof(hexCharacter));
    }

    private byte[] RequireInputs() =>
        key is not { Length: > 0 } ? throw new InvalidOperationException("No key set")
        : Message is not { Length: > 0 } ? throw new InvalidOperationException("No message set")
        : Message;

    private byte[] Run(bool encrypting, byte[] nonce, byte[] associated, byte[] input)
    {
        var cipher = new GcmBlockCipher(new AesEngine());
        cipher.Init(encrypting, new AeadParameters(new KeyParameter(key), MacSize, nonce, associated));
        var output = new byte[cipher.GetOutputSize(input.Length)];
        cipher.DoFinal(output, cipher.ProcessBytes(input, 0, input.Length, output, 0));
        return output;
    }
}
