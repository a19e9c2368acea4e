using Engine.Input;

namespace DetectionBenchmark;

/// <summary>One frame's touches and the letters they should read as.</summary>
internal sealed record Scenario(string Name, Touch[] Touches, string[] ExpectedIds);
