using System.Text;

namespace Kestavel.Core.Helpers;

/// <summary>URL escaping of texts.</summary>
public static class StringHelper
{
    private const string KEPT_SYMBOLS = "()*-._~";
    private const string HEX_DIGITS = "0123456789abcdef";

    /// <summary>
    /// The text's UTF-8 bytes with a space as "%20", letters, digits and ( ) * - . _ ~ as they are, and every
    /// other byte as "%" and two lower-case hexadecimal digits. Null gives null.
    /// </summary>
    public static string? EscapeURL(string? url)
    {
        if (url is null)
        {
            return null;
        }
        byte[] bytes = Encoding.UTF8.GetBytes(url);
        var escaped = new StringBuilder(bytes.Length);
        foreach (byte b in bytes)
        {
            char c = (char)b;
            if (b == ' ')
            {
                escaped.Append("%20");
            }
            else if (char.IsAsciiLetterOrDigit(c) || KEPT_SYMBOLS.IndexOf(c) >= 0)
            {
                escaped.Append(c);
            }
            else
            {
                escaped.Append('%').Append(HEX_DIGITS[b >> 4]).Append(HEX_DIGITS[b & 0xF]);
            }
        }
        return escaped.ToString();
    }
}
