using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Drawing;

/// <summary>One link of a laid-out text: the id written in its markup and the local rectangles it covers, one per line.</summary>
public sealed class TextLink
{
    private readonly List<Rect> _regions = new();

    internal TextLink(string id)
    {
        Id = id;
    }

    /// <summary>The id written in the link tag.</summary>
    public string Id { get; }

    /// <summary>The local rectangles (y up) of the link's characters, one per line it spans.</summary>
    public IReadOnlyList<Rect> Regions => _regions;

    internal void AddRegion(Rect region) => _regions.Add(region);
}
