using System;

namespace Engine.Application;

/// <summary>
/// Which links may leave the application: https: and http: addresses with a host, and mailto: links.
/// Everything else (relative, malformed, javascript:, file:, other schemes, control characters) is refused.
/// </summary>
public static class LinkPolicy
{
    /// <summary>True when the link may be opened; otherwise <paramref name="problem"/> says why not.</summary>
    public static bool IsAllowed(string? url, out string problem)
    {
        if (string.IsNullOrEmpty(url))
        {
            problem = "the link is empty";
            return false;
        }
        foreach (char c in url)
        {
            if (char.IsControl(c))
            {
                problem = "the link contains control characters";
                return false;
            }
        }
        if (url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase))
        {
            problem = string.Empty;
            return true;
        }
        bool web = url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            || url.StartsWith("http://", StringComparison.OrdinalIgnoreCase);
        if (!web)
        {
            problem = "only https:, http: and mailto: links are opened";
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
            || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
            || uri.Host.Length == 0)
        {
            problem = "the link is not a well-formed web address";
            return false;
        }
        problem = string.Empty;
        return true;
    }
}
