using System;
using System.IO;

namespace Engine.Tests.Audio;

/// <summary>Paths of the committed sound fixtures.</summary>
internal static class AudioFixtures
{
    public static string PathOf(string fileName) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Audio", fileName);
}
