namespace Engine.Application;

/// <summary>Hands a checked link to the system (browser or mail application); false when the system could not take it.</summary>
public delegate bool LinkOpener(string url);
