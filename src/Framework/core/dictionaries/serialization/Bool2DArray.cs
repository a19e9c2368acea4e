namespace Kestavel.Core.Serialization.Models;

/// <summary>A stored grid of booleans.</summary>
public class Bool2DArray : Serialized2DArray<bool>
{
    /// <summary>A grid of <paramref name="width"/> rows and <paramref name="height"/> columns, all false.</summary>
    public Bool2DArray(int width, int height)
        : base(width, height)
    {
    }

    // For the serializer and clones, which build the grid in the load hook.
    private Bool2DArray()
        : base(0, 0)
    {
    }
}
