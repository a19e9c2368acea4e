using Engine.Application;
using Engine.Logging;
using Kestavel.Core.Application;

[assembly: StartupHook(typeof(KestaLogHandler), nameof(KestaLogHandler.InitializeKestaLogs))]

namespace Kestavel.Core.Application;

/// <summary>The release-build log handler: it discards every line.</summary>
public class KestaLogHandler : ILogHandler
{
    /// <summary>
    /// Start-up hook, run before the first scene: outside development builds it installs a
    /// <see cref="KestaLogHandler"/> as the log's handler.
    /// </summary>
    public static void InitializeKestaLogs()
    {
        if (Log.IsDebugBuild)
        {
            return;
        }
        Log.Handler = new KestaLogHandler();
    }

    /// <inheritdoc />
    public void Handle(in LogEntry entry)
    {
    }
}
