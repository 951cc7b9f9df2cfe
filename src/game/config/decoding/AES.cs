using System.Security.Cryptography;
using System.Text;

namespace Bathhouse;

/// <summary>The cipher of the design tables. The build enciphers them with the same two settings.</summary>
public static class AES
{
    public static string Key => App.Host.Settings.Text("tableKey");

    public static string Iv => App.Host.Settings.Text("tableIv");

    /// <summary>Turns Base64 of AES-CBC with PKCS7 padding into text, trimmed at both ends.</summary>
    public static string Decrypt_CBC(string decryptStr, string aesKey, string aesIV)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(aesKey);
        var plain = aes.DecryptCbc(Convert.FromBase64String(decryptStr), Encoding.UTF8.GetBytes(aesIV));
        return Encoding.UTF8.GetString(plain).Trim();
    }
}
