using Xunit;

namespace Desktop.Tests;

/// <summary>A fact that needs xvfb-run (installed by .ci/install-deps); skipped where it is missing.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!ChildProcess.IsOnPath("xvfb-run"))
        {
            Skip = "xvfb-run is not installed";
        }
    }
}
