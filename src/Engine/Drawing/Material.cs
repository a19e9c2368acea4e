using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Drawing;

/// <summary>How a texture is drawn onto a <see cref="RenderTexture"/>: a main texture and an ordered list of passes.</summary>
public sealed class Material : PlatformObject
{
    private readonly List<MaterialPass> _passes = new();

    /// <summary>Creates a material with the given passes, or with one plain pass when none is given.</summary>
    public Material(string name = "", params MaterialPass[] passes)
    {
        ArgumentNullException.ThrowIfNull(passes);
        Name = name;
        if (passes.Length == 0)
        {
            _passes.Add(MaterialPass.Plain());
        }
        foreach (MaterialPass pass in passes)
        {
            AddPass(pass);
        }
    }

    /// <summary>The texture the material draws.</summary>
    public ITexture? MainTexture { get; set; }

    /// <summary>Number of passes.</summary>
    public int PassCount => _passes.Count;

    /// <summary>The pass at <paramref name="index"/>.</summary>
    public MaterialPass GetPass(int index)
    {
        if ((uint)index >= (uint)_passes.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The material '{Name}' has {_passes.Count} passes.");
        }
        return _passes[index];
    }

    /// <summary>Appends a pass.</summary>
    public void AddPass(MaterialPass pass)
    {
        ArgumentNullException.ThrowIfNull(pass);
        _passes.Add(pass);
    }
}
