/*
 * Compares a text cipher's output with fixed AES-256-CBC results, and checks that it passes text
 * through before Initialize and throws on malformed input or settings.
 */
using System.Security.Cryptography;
using Orvel.EngineTools.Common;

namespace Orvel.Foundation.Tests;

public sealed class CipherTests
{
    /// <summary>
    /// The ö makes the text's encoding part of what is compared.
    /// </summary>
    private const string PlainText = "Lemons for Malmö, 40 crates";

    private static readonly byte[] Vector = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");

    private readonly Cipher cipher = new();

    // Made by "openssl enc -aes-256-cbc -K KEY -iv VECTOR -base64", KEY being the hex of
    // "abcabcabcabcabcabcabcabcabcabcab" and of "0123456789012345678901234567890?".
    [Theory]
    [InlineData("abc", "f6W1MKMq8Rre4/UATlocYn/EtRIigY2D1XYseXzSMxo=")]
    [InlineData("0123456789012345678901234567890é and more", "mtz92tHc3Kp2jNdQzJgvrg64hTqJF1/3v9k+ngT98Kg=")]
    public void AgreesWithOpenSsl(string passPhrase, string cipherText)
    {
        // The key needs 32 bytes, so a short phrase is repeated and a long one is cut after 32
        // characters, its é becoming a question mark.
        cipher.Initialize(Vector, passPhrase);

        Assert.Equal(cipherText, cipher.EncryptString(PlainText));
        Assert.Equal(PlainText, cipher.DecryptString(cipherText));
    }

    [Fact]
    public void TextsPassThroughUntilItIsInitialised() =>
        Assert.Equal(("a", "b"), (cipher.EncryptString("a"), cipher.DecryptString("b")));

    [Fact]
    public void BadInputIsAnError()
    {
        cipher.Initialize(Vector, "abc");
        Assert.Throws<FormatException>(() => cipher.DecryptString("not Base64!"));
        // Valid Base64, but its three bytes are not a whole 16-byte block.
        Assert.ThrowsAny<CryptographicException>(() => cipher.DecryptString("AAAA"));

        cipher.Initialize(Vector, "");
        Assert.Throws<ArgumentException>(() => cipher.EncryptString(PlainText));

        // Initialize accepts eight bytes; the error comes when encryption needs a 16-byte vector.
        cipher.Initialize(Vector[..8], "abc");
        Assert.Throws<ArgumentException>(() => cipher.EncryptString(PlainText));
    }
}
