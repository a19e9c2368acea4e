using System;
using System.Collections.Generic;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Application;
using Engine.Device;
using Engine.Scenes;
using Kestavel.Core.Cache;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Helpers;

/// <summary>The support mail, mail links, and the address and password tests of the forms.</summary>
public static class EmailHelper
{
    /// <summary>Subject of the support mail.</summary>
    public const string SUPPORT_SUBJECT = "App Questions";

    private const string LINE_BREAK = "<br>";
    private const string ESCAPED_LINE_BREAK = "%0D%0A";

    // The address pattern; an address literal is one bracketed IPv4 address ("user@[1.2.3.4]").
    private const string EMAIL_PATTERN =
        """^(("")("".+?(?<!\\)""@)|(([0-9a-z_]((\.(?!\.))|[-!#\$%&'\*\+\=\?\^`\{\}\|~\w])*)(?<=[0-9a-z]|[_\-])@))((\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z_][-0-9a-z_]*[0-9a-z_]*\.)+[a-z0-9][\-a-z0-9]{0,22}[a-z0-9]))$""";

    private static readonly string[] englishTemplate =
    {
        "Please provide this info so we can more quickly respond:<br>",
        "Name: <br>",
        "Phone number: <br>",
        "Company name (if applicable): <br>",
        "Please explain your issue:<br>",
        "These technical specifications will help us pinpoint the problem: (Please include these with your note)<br>",
    };

    private static readonly string[] frenchTemplate =
    {
        "Veuillez remplir les informations suivantes:<br>",
        "Nom : <br>",
        "Téléphone : <br>",
        "Nom de l'entreprise (si applicable) : <br>",
        "Expliquez-nous votre problème :<br>",
        "Informations sur votre tablette dont nous avons besoin pour vous aider: (veuillez ne pas modifier ces informations)<br>",
    };

    private static readonly Regex emailRegex = new(
        EMAIL_PATTERN,
        RegexOptions.IgnoreCase,
        TimeSpan.FromMilliseconds(250));

    private static readonly StringBuilder body = new();
    private static readonly OrderedDictionary<string, string> data = new(StringComparer.Ordinal);
    private static readonly Cache<string, bool> cacheEmailsValid = new();

    /// <summary>The maker's support mailbox (a deployment setting).</summary>
    public static string SupportEmail { get; set; } = "support@kestavel.example";

    /// <summary>Sets the support-mail section <paramref name="title"/>; a section added again keeps its place.</summary>
    public static void AddData(string title, string content)
    {
        ArgumentNullException.ThrowIfNull(title);
        data[title] = content ?? string.Empty;
    }

    /// <summary>The "mailto:" link of the support mail, in French on a French or Basque device, in English otherwise.</summary>
    public static string GenerateEmailSAV() => GenerateEmailSAV(false);

    /// <summary>The "mailto:" link of the support mail; <paramref name="forceEnglish"/> takes the English template whatever the device's language.</summary>
    public static string GenerateEmailSAV(bool forceEnglish)
    {
        body.Clear();
        SystemLanguage language = App.SystemLanguage;
        bool french = !forceEnglish && language is SystemLanguage.French or SystemLanguage.Basque;
        string[] template = french ? frenchTemplate : englishTemplate;
        for (int i = 0; i < 5; i++)
        {
            AppendLine(template[i]);
        }
        for (int i = 0; i < 5; i++)
        {
            AppendLine(LINE_BREAK);
        }
        AppendLine(new string('-', 71) + LINE_BREAK);
        AppendLine(template[5]);

        AppendLine("--- GENERAL DATA ---<br>");
        AppendLine(App.Platform + " version: " + DeviceInfo.OperatingSystem + LINE_BREAK);
        AppendLine("Application name: " + App.ProductName + LINE_BREAK);
        AppendLine("Application version: " + App.Version + LINE_BREAK);
        AppendLine(string.Format("System language: {0}<br>", language));
        AppendLine("Current Scene: " + SceneManager.ActiveScene.Name + LINE_BREAK);
        foreach (KeyValuePair<string, string> section in data)
        {
            AppendLine("--- " + section.Key.ToUpperInvariant() + " ---<br>");
            AppendLine(section.Value + LINE_BREAK);
        }
        return MailTo(SupportEmail, SUPPORT_SUBJECT, body.ToString());
    }

    /// <summary>
    /// "mailto:" + the escaped address + "?subject=" + the escaped subject + "&amp;body=" + the escaped body, in
    /// which each "&lt;br&gt;" becomes an escaped line break. A missing address or subject adds nothing.
    /// </summary>
    public static string MailTo(string? email, string? subject, string body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var link = new StringBuilder("mailto:");
        link.Append(StringHelper.EscapeURL(email)).Append("?subject=").Append(StringHelper.EscapeURL(subject)).Append("&body=");
        string[] parts = body.Split(LINE_BREAK);
        for (int i = 0; i < parts.Length; i++)
        {
            if (i > 0)
            {
                link.Append(ESCAPED_LINE_BREAK);
            }
            link.Append(StringHelper.EscapeURL(parts[i]));
        }
        return link.ToString();
    }

    /// <summary>Whether the text, trimmed, is an e-mail address; answers are kept per exact text, except a test that ran out of time.</summary>
    public static bool IsEmail(string? str)
    {
        if (str.IsNullOrWhiteSpace())
        {
            return false;
        }
        try
        {
            return cacheEmailsValid.Get(str!, s => emailRegex.IsMatch(s.Trim()));
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>True when the text is longer than 7 characters.</summary>
    public static bool IsPassword(string? str) => str is not null && str.Length > 7;

    /// <summary>Forgets the support-mail sections (for tests).</summary>
    internal static void ClearData() => data.Clear();

    private static void AppendLine(string line) => body.Append(line).Append('\n');
}
