namespace Desktop;

/// <summary>
/// Gives each SDL finger (touch device id, finger id) the smallest free small number while it is down,
/// so the Engine sees stable, small touch ids whatever numbers the device uses. No allocation per event.
/// </summary>
public sealed class SdlFingerIds
{
    /// <summary>Fingers followed at once; further fingers get no id until one lifts.</summary>
    public const int Capacity = 32;

    private readonly Slot[] _slots = new Slot[Capacity];

    /// <summary>Fingers currently holding an id.</summary>
    public int Count { get; private set; }

    /// <summary>The id of a finger already down; false when it has none.</summary>
    public bool TryGet(ulong device, ulong finger, out int id)
    {
        for (int i = 0; i < _slots.Length; i++)
        {
            if (_slots[i].InUse && _slots[i].Device == device && _slots[i].Finger == finger)
            {
                id = i;
                return true;
            }
        }
        id = -1;
        return false;
    }

    /// <summary>The finger's id, given the smallest free one when it has none; false when all are taken.</summary>
    public bool Acquire(ulong device, ulong finger, out int id)
    {
        if (TryGet(device, finger, out id))
        {
            return true;
        }
        for (int i = 0; i < _slots.Length; i++)
        {
            if (!_slots[i].InUse)
            {
                _slots[i] = new Slot { InUse = true, Device = device, Finger = finger };
                Count++;
                id = i;
                return true;
            }
        }
        id = -1;
        return false;
    }

    /// <summary>Frees the finger's id (it lifted or was cancelled); false when it had none.</summary>
    public bool Release(ulong device, ulong finger, out int id)
    {
        if (!TryGet(device, finger, out id))
        {
            return false;
        }
        _slots[id] = default;
        Count--;
        return true;
    }

    private struct Slot
    {
        public bool InUse;
        public ulong Device;
        public ulong Finger;
    }
}
