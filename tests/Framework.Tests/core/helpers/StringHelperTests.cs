/*
 * Checks StringHelper.EscapeURL against exact strings, since the mail links depend on the precise
 * form of its escapes.
 */
using Kestavel.Core.Helpers;
using Xunit;

namespace Framework.Tests.Core.Helpers;

public class StringHelperTests
{
    /// <summary>
    /// Escapes use lower-case hex of the UTF-8 bytes, so "é" yields two, %c3%a9, and a space
    /// becomes %20, not a plus.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("App Questions", "App%20Questions")]
    [InlineData("a+b", "a%2bb")]
    [InlineData("user@example.com", "user%40example.com")]
    [InlineData("()*-._~AZaz09", "()*-._~AZaz09")]
    [InlineData("@&;:<>=?\"'/\\!#%+$,{}|^[]`", "%40%26%3b%3a%3c%3e%3d%3f%22%27%2f%5c%21%23%25%2b%24%2c%7b%7d%7c%5e%5b%5d%60")]
    [InlineData("é\n\t", "%c3%a9%0a%09")]
    [InlineData("\u007f", "%7f")]
    public void Escapes_all_but_letters_digits_and_seven_symbols(string text, string escaped)
    {
        Assert.Equal(escaped, StringHelper.EscapeURL(text));
    }

    [Fact]
    public void Null_gives_null()
    {
        Assert.Null(StringHelper.EscapeURL(null));
    }
}
