/*
 * Checks EmailHelper: its mail links, the support mail body, the address check and the password
 * length check. The helper keeps added sections in static state and reads App and DeviceInfo,
 * which are static too, so the constructor puts all of them into a known state before each case
 * and Dispose clears them afterwards. Tests of the support mail call GenerateEmailSAV and mostly
 * decode the link through Body, so they can compare readable lines instead of escapes.
 */
using System;
using System.Text;
using Engine.Application;
using Engine.Device;
using Engine.Timing;
using Kestavel.Core.Helpers;
using Xunit;

namespace Framework.Tests.Core.Helpers;

public sealed class EmailHelperTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the scope is already open when App
    /// and DeviceInfo are reset. Dispose closes it last for the same reason.
    /// </summary>
    private readonly RuntimeTestScope runtime = RuntimeTestScope.Begin();

    public EmailHelperTests()
    {
        App.Reset();
        DeviceInfo.Reset();
        EmailHelper.ClearData();
        // These values appear literally in the expected support mail, and English selects the
        // English template, so a change here needs the same change in the expected lines.
        App.ProductName = "Letters";
        App.Version = "1.2.3";
        DeviceInfo.OperatingSystem = "TestOS 7";
        App.SystemLanguage = SystemLanguage.English;
    }

    public void Dispose()
    {
        EmailHelper.ClearData();
        DeviceInfo.Reset();
        App.Reset();
        runtime.Dispose();
    }

    [Fact]
    public void MailTo_escapes_each_part_and_carries_line_breaks_as_escaped_crlf()
    {
        // The input mixes both kinds of break: "<br>" turns into upper-case %0D%0A, while a raw
        // line feed passes through the ordinary escaping and becomes lower-case %0a. "<br>\n"
        // therefore gives %0D%0A%0a, and Body depends on that difference in case.
        string link = EmailHelper.MailTo("a+b@example.com", "App Questions", "Name: <br>\nx+y<br>");

        Assert.Equal("mailto:a%2bb%40example.com?subject=App%20Questions&body=Name%3a%20%0D%0A%0ax%2by%0D%0A", link);
    }

    [Fact]
    public void MailTo_without_address_or_subject_needs_a_body()
    {
        // A missing address or subject leaves its part empty but keeps the parameter names,
        // whereas a missing body is refused with an exception.
        Assert.Equal("mailto:?subject=&body=x", EmailHelper.MailTo(null, null, "x"));
        Assert.Throws<ArgumentNullException>(() => EmailHelper.MailTo("a@b.cd", "s", null!));
    }

    [Fact]
    public void The_support_mail_lists_the_template_and_the_device_data()
    {
        var expected = new StringBuilder();
        foreach (string line in new[]
        {
            "Please provide this info so we can more quickly respond:<br>",
            "Name: <br>",
            "Phone number: <br>",
            "Company name (if applicable): <br>",
            "Please explain your issue:<br>",
            "<br>", "<br>", "<br>", "<br>", "<br>",
            "-----------------------------------------------------------------------<br>",
            "These technical specifications will help us pinpoint the problem: (Please include these with your note)<br>",
            "--- GENERAL DATA ---<br>",
            App.Platform + " version: TestOS 7<br>",
            "Application name: Letters<br>",
            "Application version: 1.2.3<br>",
            "System language: English<br>",
            "Current Scene: Untitled<br>",
        })
        {
            // The line feed is appended explicitly because AppendLine would use the line ending of
            // the platform running the test.
            expected.Append(line).Append('\n');
        }

        // Both sides are complete links, so the expected text runs through the same MailTo
        // escaping and only the body's content and order are tested here.
        Assert.Equal(EmailHelper.MailTo(EmailHelper.SupportEmail, "App Questions", expected.ToString()), EmailHelper.GenerateEmailSAV());
    }

    [Fact]
    public void A_section_added_twice_keeps_its_place_with_the_last_content()
    {
        // The section name is the key: the third call replaces "first" but leaves the section
        // ahead of "Other". In the body the name is upper-cased between dashes, and the content
        // gets its own line break.
        EmailHelper.AddData("localization collected data", "first");
        EmailHelper.AddData("Other", "other");
        EmailHelper.AddData("localization collected data", "Current LanguageCode: fr_FR");

        string body = Body(EmailHelper.GenerateEmailSAV());

        Assert.EndsWith(
            "Current Scene: Untitled<br>\n--- LOCALIZATION COLLECTED DATA ---<br>\nCurrent LanguageCode: fr_FR<br>\n--- OTHER ---<br>\nother<br>\n",
            body);
        Assert.DoesNotContain("first", body);
    }

    /// <summary>
    /// Basque shares the French template and German falls back to English. Forcing English changes
    /// only the template: the "System language" line still reports the real language, as the last
    /// assertion checks.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, false, "Veuillez remplir les informations suivantes:<br>")]
    [InlineData(SystemLanguage.Basque, false, "Veuillez remplir les informations suivantes:<br>")]
    [InlineData(SystemLanguage.German, false, "Please provide this info so we can more quickly respond:<br>")]
    [InlineData(SystemLanguage.French, true, "Please provide this info so we can more quickly respond:<br>")]
    public void The_template_follows_the_system_language_unless_english_is_forced(SystemLanguage language, bool forceEnglish, string firstLine)
    {
        App.SystemLanguage = language;

        string body = Body(EmailHelper.GenerateEmailSAV(forceEnglish));

        Assert.StartsWith(firstLine + "\n", body);
        Assert.Contains($"System language: {language}<br>\n", body);
    }

    [Fact]
    public void The_french_template_has_its_own_lines()
    {
        App.SystemLanguage = SystemLanguage.French;

        string body = Body(EmailHelper.GenerateEmailSAV());

        Assert.Contains("Nom : <br>\nTéléphone : <br>\nNom de l'entreprise (si applicable) : <br>\nExpliquez-nous votre problème :<br>\n", body);
        // The heading of the device data stays in English even under the French template.
        Assert.Contains("Informations sur votre tablette dont nous avons besoin pour vous aider: (veuillez ne pas modifier ces informations)<br>\n--- GENERAL DATA ---", body);
    }

    [Theory]
    [InlineData("user@example.com")]
    [InlineData("First.Last@Sub.Example.ORG")]
    [InlineData("  user@example.com  ")]
    [InlineData("o'brien+tag@example.ie")]
    [InlineData("user_@example.com")]
    [InlineData("user@[1.2.3.4]")]
    [InlineData("\"\"\"\"john doe\"\"@example.com")]
    public void Addresses(string text)
    {
        Assert.True(EmailHelper.IsEmail(text));
        // The second, identical call catches an answer that depends on something left behind by
        // the first.
        Assert.True(EmailHelper.IsEmail(text));
    }

    /// <summary>
    /// Near misses of the accepted forms: a bracketed host needs four numbers, dots may not lead,
    /// trail or double in the name, and "example.c" fails where "example.ie" passes. Null gives
    /// false, not an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("user@[[1.2.3.4]")]
    [InlineData("user@[1.2.3]")]
    [InlineData("user@@example.com")]
    [InlineData("user..name@example.com")]
    [InlineData(".user@example.com")]
    [InlineData("user.@example.com")]
    [InlineData("user@example")]
    [InlineData("user@example.c")]
    [InlineData("user@exa mple.com")]
    [InlineData("user")]
    public void Not_addresses(string? text)
    {
        Assert.False(EmailHelper.IsEmail(text));
    }

    /// <summary>
    /// Only the length counts, so eight spaces pass; null counts as too short.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("1234567", false)]
    [InlineData("12345678", true)]
    [InlineData("        ", true)]
    public void A_password_is_longer_than_seven_characters(string? text, bool expected)
    {
        Assert.Equal(expected, EmailHelper.IsPassword(text));
    }

    /// <summary>
    /// Decodes the body of a link; 6 is the length of "&amp;body=". The upper-case pair must become
    /// "&lt;br&gt;" before unescaping, and the ordinal comparison leaves lower-case %0a alone, so
    /// %0D%0A%0a comes back as "&lt;br&gt;" followed by a line feed.
    /// </summary>
    private static string Body(string link)
    {
        int at = link.IndexOf("&body=", StringComparison.Ordinal);
        return Uri.UnescapeDataString(link.Substring(at + 6).Replace("%0D%0A", "<br>", StringComparison.Ordinal));
    }
}
