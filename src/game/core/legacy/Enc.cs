using System.Security.Cryptography;
using System.Text;

namespace Ostrelle.Encrypt;

/// <summary>
/// The object store's text cipher: AES-256 in CBC mode with PKCS #7 padding, key and starting vector drawn from
/// PBKDF2 with HMAC-SHA1 over the password and the salt.
/// </summary>
public sealed class Enc
{
    private const int Iterations = 1000;

    private readonly string pass;
    private readonly string salt;
    private readonly Aes rijndael;

    public Enc(string password, string salt)
    {
        pass = password;
        this.salt = salt;
        rijndael = Aes.Create();
        GenerateKeyFromPassword(rijndael.KeySize, out var key, rijndael.BlockSize, out var iv);
        rijndael.Key = key;
        rijndael.IV = iv;
    }

    public void GenerateKeyFromPassword(int keySize, out byte[] key, int blockSize, out byte[] iv)
    {
        var keyLength = keySize / 8;
        var ivLength = blockSize / 8;
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(pass),
            Encoding.UTF8.GetBytes(salt),
            Iterations,
            HashAlgorithmName.SHA1,
            keyLength + ivLength
        );
        key = derived[..keyLength];
        iv = derived[keyLength..];
    }

    /// <summary>The text enciphered as Base64; the salt argument is not used.</summary>
    public string EncryptString(string text, string salt)
    {
        using var encryptor = rijndael.CreateEncryptor();
        var plain = Encoding.UTF8.GetBytes(text);
        return Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));
    }

    public string DecryptString(string text)
    {
        using var decryptor = rijndael.CreateDecryptor();
        var cipher = Convert.FromBase64String(text);
        return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(cipher, 0, cipher.Length));
    }
}
