using System.Collections.Generic;

namespace ContentBuilder;

/// <summary>One data line of a tab-separated list, with its line number for messages.</summary>
internal sealed record TsvRow(int LineNumber, IReadOnlyList<string> Cells);
