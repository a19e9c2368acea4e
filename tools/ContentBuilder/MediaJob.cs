using System;
using System.Threading.Tasks;

namespace ContentBuilder;

/// <summary>One picture or sound file to make: its path under the content folder, the key of its inputs and how to make it.</summary>
/// <param name="RelativePath">Path under the content folder, with '/' separators.</param>
/// <param name="Key">Key of what the file is made from (see <see cref="BuildManifest.Key"/>).</param>
/// <param name="Make">Writes the file at the given full path.</param>
internal sealed record MediaJob(string RelativePath, string Key, Func<string, Task> Make);
