using System;

namespace ContentBuilder;

/// <summary>An external program failed or is missing.</summary>
internal sealed class ToolFailedException(string message) : Exception(message);
