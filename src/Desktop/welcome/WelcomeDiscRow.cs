using System;
using System.Numerics;
using Engine.Components;
using Engine.Device;
using Engine.Objects;
using Engine.Rendering;

namespace Desktop.Welcome;

/// <summary>
/// Spreads the welcome screen's discs (its children's sprite renderers) in a row across the middle of the screen,
/// sized to it, and again whenever the screen's size changes.
/// </summary>
public sealed class WelcomeDiscRow : Component
{
    /// <summary>Part of the screen's width the row spans.</summary>
    public const float WidthShare = 0.7f;

    /// <summary>Height of the row's centre line, as a part of the screen's height.</summary>
    public const float HeightShare = 0.36f;

    private const float LargestDiameterShare = 0.18f;

    private int _placedWidth = -1;
    private int _placedHeight = -1;

    private WelcomeDiscRow()
    {
    }

    /// <summary>The centre of disc <paramref name="index"/> of <paramref name="count"/> on a screen of the given size, and its diameter.</summary>
    public static (Vector2 Centre, float Diameter) Place(int index, int count, int width, int height)
    {
        float cell = width * WidthShare / Math.Max(1, count);
        float diameter = MathF.Min(cell * 0.8f, height * LargestDiameterShare);
        float left = width * (1f - WidthShare) * 0.5f;
        return (new Vector2(left + (index + 0.5f) * cell, height * HeightShare), diameter);
    }

    /// <inheritdoc />
    protected override void Awake() => PlaceAll();

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Screen.Width != _placedWidth || Screen.Height != _placedHeight)
        {
            PlaceAll();
        }
    }

    private void PlaceAll()
    {
        _placedWidth = Screen.Width;
        _placedHeight = Screen.Height;
        int count = Transform.ChildCount;
        for (int i = 0; i < count; i++)
        {
            Transform child = Transform.GetChild(i);
            (Vector2 centre, float diameter) = Place(i, count, _placedWidth, _placedHeight);
            float pixels = child.SceneObject.GetComponent<SpriteRenderer>() is { Sprite: { } sprite } ? MathF.Max(sprite.Size.X, sprite.Size.Y) : 0f;
            float scale = pixels > 0f ? diameter / pixels : 1f;
            child.Position = new Vector3(centre, 0f);
            child.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
