using System;

namespace Engine.Physics;

/// <summary>Which of the 32 layers collide with which: a symmetric bit matrix, every pair colliding at first.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] _rows = new uint[LayerCount];

    public LayerMatrix() => Reset();

    /// <summary>Changes with every change of the matrix.</summary>
    public int Version { get; private set; }

    /// <summary>The layers that <paramref name="layer"/> collides with, one bit per layer.</summary>
    public uint RowOf(int layer) => _rows[layer];

    public bool Collides(int a, int b)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        return (_rows[a] & (1u << b)) != 0;
    }

    public void Set(int a, int b, bool collide)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        if (Collides(a, b) == collide)
        {
            return;
        }
        if (collide)
        {
            _rows[a] |= 1u << b;
            _rows[b] |= 1u << a;
        }
        else
        {
            _rows[a] &= ~(1u << b);
            _rows[b] &= ~(1u << a);
        }
        Version++;
    }

    public void Reset()
    {
        Array.Fill(_rows, uint.MaxValue);
        Version++;
    }

    private static void Check(int layer, string name)
    {
        if (layer < 0 || layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(name, layer, "A layer is a number from 0 to 31.");
        }
    }
}
