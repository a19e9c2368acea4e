using System;
using System.IO;

namespace Engine.Application;

/// <summary>Default per-product folders: user data under the system's local application-data folder, cache under the temporary folder.</summary>
internal static class AppFolders
{
    public static string DataFolder(string company, string product) =>
        Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), company, product);

    public static string CacheFolder(string company, string product) => Combine(Path.GetTempPath(), company, product);

    private static string Combine(string root, string company, string product)
    {
        if (string.IsNullOrEmpty(root))
        {
            root = Path.GetTempPath();
        }
        string productFolder = Path.Combine(root, SafeName(company, allowEmpty: true));
        return Path.Combine(productFolder, SafeName(product, allowEmpty: false));
    }

    // A name as one folder level: no separators, no "." or "..", nothing the file system refuses.
    private static string SafeName(string name, bool allowEmpty)
    {
        char[] invalid = Path.GetInvalidFileNameChars();
        char[] chars = name.Trim().ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            if (Array.IndexOf(invalid, chars[i]) >= 0 || chars[i] == '/' || chars[i] == '\\' || char.IsControl(chars[i]))
            {
                chars[i] = '_';
            }
        }
        string safe = new string(chars);
        if (safe.Length == 0)
        {
            return allowEmpty ? string.Empty : "_";
        }
        return safe.Trim('.').Length == 0 ? "_" : safe;
    }
}
