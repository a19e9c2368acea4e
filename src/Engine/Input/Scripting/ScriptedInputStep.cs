namespace Engine.Input.Scripting;

/// <summary>One line of a parsed script: when it runs (seconds from the script's start), what it does and where it was written.</summary>
public readonly record struct ScriptedInputStep(double Time, IScriptedInput Input, int LineNumber);
