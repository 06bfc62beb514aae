using System.Security.Cryptography;
using System.Text;

namespace Scribomat.Engine.Web;

/// <summary>The request hash the web service checks.</summary>
public static class md5functions
{
    /// <summary>MD5 of the text's UTF-8 bytes as 32 lower-case hexadecimal digits (also for the empty text).</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt ?? "")));
}
