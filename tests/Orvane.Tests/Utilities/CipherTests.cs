/*
 * Checks the AES helpers and the install referrer record that carries encrypted data. An
 * AesGcmCipher works on its Message in place: Encrypt replaces the plain bytes with payload,
 * nonce, ciphertext and tag in that order, and Decrypt turns them back, so a test must set the
 * message again before each use. The tests compare this layout with the standard library, damage
 * it byte by byte, and cut it up to build a referrer record.
 */
using System.Security.Cryptography;
using CsCheck;
using Org.BouncyCastle.Crypto;
using Orvane.Cryptography;

namespace Orvane.Tests;

public sealed class CipherTests : EngineTest
{
    /// <summary>
    /// Bytes 0 to 31 make a 256-bit key. Its first 16 bytes also serve as a key that is too short
    /// and as an initialisation vector.
    /// </summary>
    private static readonly byte[] key = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];

    [Fact]
    public void With_short_nonces_the_cipher_agrees_with_the_standard_library() =>
        Gen.Select(Gen.Byte.Array[1, 100], Gen.Byte.Array[0, 20])
            .Sample(
                (plain, payload) =>
                {
                    // The nonce is set to 96 bits because the standard AesGcm accepts no other
                    // size. The payload is passed to it as associated data, so the tags agree only
                    // if the cipher authenticates the payload too.
                    var cipher = new AesGcmCipher(256, 128, 96) { Key = key, Message = plain };
                    cipher.Encrypt(payload);

                    var (text, tag) = (new byte[plain.Length], new byte[16]);
                    using var standard = new AesGcm(key, tag.Length);
                    standard.Encrypt(cipher.Nonce!, plain, text, tag, payload);
                    Assert.Equal([.. payload, .. cipher.Nonce!, .. text, .. tag], cipher.Message);
                }
            );

    [Fact]
    public void Every_encryption_has_its_own_nonce_and_no_byte_of_a_message_can_be_changed_or_cut()
    {
        // Decrypt needs the payload length to find the nonce, which here takes bytes 2 to 17.
        var cipher = new AesGcmCipher { Key = key, NonSecretPayloadLength = 2 };
        var (first, second) = (Seal(), Seal());
        Assert.NotEqual(first[2..18], second[2..18]);

        for (var i = 0; i < first.Length; i++)
        {
            // A copy is damaged, since writing into first would spoil the later rounds and the
            // final check.
            cipher.Message = [.. first];
            cipher.Message[i] ^= 1;
            Assert.Throws<InvalidCipherTextException>(cipher.Decrypt);
            // Cuts the message to each shorter length. At i = 0 one byte is kept, so the empty
            // message is not part of this check.
            cipher.Message = first[..Math.Max(i, 1)];
            Assert.Throws<InvalidCipherTextException>(cipher.Decrypt);
        }
        cipher.Message = first;
        cipher.Decrypt();
        // The payload is gone from the decrypted text, and the accented letter shows that text is
        // encoded and decoded alike.
        Assert.Equal("héllo", cipher.TextMessage);

        byte[] Seal()
        {
            // The text is set on each call because the previous Encrypt left sealed bytes in
            // Message.
            cipher.TextMessage = "héllo";
            cipher.Encrypt([1, 2]);
            return cipher.Message!;
        }
    }

    [Fact]
    public void Bad_keys_and_hex_are_refused_and_chained_texts_round_trip()
    {
        Assert.StartsWith(
            "Key needs to be {256} bits: Length: 128",
            Assert.Throws<ArgumentException>(() => new AesGcmCipher().Key = key[..16]).Message
        );
        // The error has to name the character that is not a hex digit.
        Assert.Contains("'g'", Assert.Throws<ArgumentException>(() => AesGcmCipher.DecodeHex("0g")).Message);
        Assert.Throws<ArgumentNullException>(
            "initialisationVector",
            () => AesHelper.EncryptStringToBytes("text", key, [])
        );

        var encrypted = AesHelper.EncryptStringToBase64("Ёж", key, key[..16]);
        Assert.Equal("Ёж", AesHelper.DecryptStringFromBase64(encrypted, key, key[..16]));
    }

    [Fact]
    public void A_referrer_record_is_decoded_down_to_its_campaign_and_kept_only_if_it_parses()
    {
        var cipher = new AesGcmCipher { Key = key, TextMessage = """{"CampaignName": "Spring"}""" };
        cipher.Encrypt();
        // Without a payload the message starts with the 16-byte nonce, which is 32 hex digits.
        // They are cut off because the record carries the nonce in a field of its own.
        var content = $$$"""{"Source": {"Data": "{{{cipher.HexMessage[32..]}}}", "Nonce": "{{{cipher.HexNonce}}}"}}""";
        // Besides the two good parameters there is one without an equals sign, one without a name
        // and one with two equals signs; those three are dropped. Escaping the content also
        // removes its quotes, so the address fits into the JSON below.
        var url = $"utm_source=x&bad&=v&a=b=c&utm_content={Uri.EscapeDataString(content)}";

        Assert.Null(Ask(null));
        Assert.Null(Ask("{broken"));
        // Neither a missing nor a broken record may be stored, or later calls would return it.
        Assert.False(Preferences.HasKey(InstallReferrer.ResultKey));
        TakeFaults();

        var result = Ask($$"""{"ReferrerUrl": "{{url}}"}""")!;
        Assert.Equal(["utm_source", "utm_content"], result.ParameterMap!.Keys);
        // A key that does not fit leaves Decoded null without throwing, and a later call with the
        // right key still succeeds.
        result.Facebook!.Decode(new string('0', 64));
        Assert.Null(result.Facebook.Decoded);
        result.Facebook.Decode(cipher.HexKey);
        Assert.Equal("Spring", result.Facebook.Decoded?.CampaignName);
        // No record is offered this time, so the answer comes from the result stored by the
        // earlier call.
        Assert.Equal(url, Ask(null)?.ReferrerUrl);

        // Returns what the callback was given within two frames, or null if it was given null or
        // was not called.
        InstallReferrer.Result? Ask(string? record)
        {
            InstallReferrer.Result? answer = null;
            ((LocalReferrerSource)Phone.Referrer).Record = record;
            InstallReferrer.Activate(given => answer = given);
            Step(2);
            return answer;
        }
    }
}
