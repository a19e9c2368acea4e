namespace Desktop;

/// <summary>One key going down or up: SDL's key name ("A", "Escape", "Left") and key code.</summary>
public readonly record struct HostKeyEvent(string Name, uint KeyCode, bool Down, bool Repeat);
