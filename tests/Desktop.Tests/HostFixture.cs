using System;
using System.IO;
using Engine.Application;
using Engine.Device;
using Engine.Preferences;
using Engine.Timing;

namespace Desktop.Tests;

/// <summary>
/// A clean Engine for running the desktop host inside the test process: runtime, application and screen reset, the
/// application's data folder in a temporary folder, the preference store put back afterwards.
/// </summary>
internal sealed class HostFixture : IDisposable
{
    private readonly IPreferenceStore _store = Prefs.Store;

    public HostFixture()
    {
        Folder = Directory.CreateTempSubdirectory("desktop-host-").FullName;
        Reset();
        App.PersistentDataPath = Path.Combine(Folder, "data");
    }

    public string Folder { get; }

    /// <summary>Writes a script file in the folder and returns its path.</summary>
    public string Script(string text)
    {
        string path = Path.Combine(Folder, "script.txt");
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        Reset();
        Prefs.Store = _store;
        Directory.Delete(Folder, recursive: true);
    }

    private static void Reset()
    {
        Runtime.Reset();
        App.Reset();
        Screen.Reset();
    }
}
