using System.Security.Cryptography;
using System.Text;

namespace Orvel.EngineTools.Common;

/// <summary>Enciphers texts to Base64 with AES-CBC; until it is initialised, texts pass through unchanged.</summary>
public sealed class Cipher : DataAsset
{
    private const int keysize = 256;

    private byte[]? initVectorBytes;
    private string passPhrase = "";

    public void Initialize(byte[]? initVectorBytes, string passPhrase)
    {
        this.initVectorBytes = initVectorBytes;
        this.passPhrase = passPhrase;
    }

    public string EncryptString(string plainText)
    {
        if (initVectorBytes is null)
        {
            return plainText;
        }

        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), initVectorBytes));
    }

    public string DecryptString(string cipherText)
    {
        if (initVectorBytes is null)
        {
            return cipherText;
        }

        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), initVectorBytes));
    }

    /// <summary>The key is the pass phrase in ASCII, repeated or cut to the key's length.</summary>
    private Aes CreateAes()
    {
        ArgumentException.ThrowIfNullOrEmpty(passPhrase);
        var phrase = Encoding.ASCII.GetBytes(passPhrase);
        var aes = Aes.Create();
        aes.Key = [.. Enumerable.Range(0, keysize / 8).Select(i => phrase[i % phrase.Length])];
        return aes;
    }
}
