namespace Engine.Routines;

/// <summary>Yielded by a routine to resume at the end of the frame, after drawing. Shareable.</summary>
public sealed class WaitForEndOfFrame
{
}
