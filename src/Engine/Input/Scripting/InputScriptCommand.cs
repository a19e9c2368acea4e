namespace Engine.Input.Scripting;

/// <summary>Reads one line of a script command into what it does; throws <see cref="InputScriptLine.Error"/> on bad words.</summary>
public delegate IScriptedInput InputScriptCommand(InputScriptLine line);
