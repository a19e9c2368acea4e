namespace Engine.Input;

/// <summary>
/// Something that produces input: a scripted run, the piece tray, a device. At the start of every
/// frame <see cref="Input.BeginFrame"/> polls each added source once; the source queues into
/// the given queue what happened since its previous poll.
/// </summary>
public interface IInputSource
{
    /// <summary>Queues what happened since the previous poll; <paramref name="time"/> is the frame's time in seconds.</summary>
    void Poll(InputEvents events, double time);
}
