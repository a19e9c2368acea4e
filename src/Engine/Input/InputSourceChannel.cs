namespace Engine.Input;

/// <summary>An added source with its own event queue and the channel number that keeps its touch ids apart from other sources'.</summary>
internal readonly record struct InputSourceChannel(IInputSource Source, InputEvents Events, int Channel);
