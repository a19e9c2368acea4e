using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Engine.Animation;
using Engine.Components;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using Engine.Rendering;
using Engine.Serialization;
using Engine.Streaming;
using Engine.UI;

namespace Engine.Video;

/// <summary>
/// A movie stand-in that plays an image sequence: the sprites of <see cref="Frames"/>, or the PNG and JPEG pictures of
/// a folder among the streaming files (<see cref="Url"/>, in ordinal order of their names), at
/// <see cref="FrameRate"/> pictures a second. It advances in the animation pass (see <see cref="AnimationPass"/>), on
/// game time unless <see cref="UseUnscaledTime"/>, and reports each end of the sequence by
/// <see cref="LoopPointReached"/> and the end of a play that does not loop by <see cref="Finished"/>. A movie
/// without pictures logs an error when played and reports its end at once. In a canvas's tree it shows in its
/// element's rectangle; the full-screen movie's player is drawn over the whole frame; elsewhere it is not drawn.
/// </summary>
[ExecutionOrder(AnimationPass.ExecutionOrder)]
public sealed class MoviePlayer : Component, ICanvasContent
{
    private static readonly string[] s_pictureExtensions = { ".png", ".jpg", ".jpeg" };

    [Stored] private List<Sprite> frames = new();
    [Stored] private string url = string.Empty;
    [Stored] private float frameRate = 25f;
    [Stored] private bool isLooping;
    [Stored] private bool playOnAwake;
    [Stored] private float playbackSpeed = 1f;
    [Stored] private bool useUnscaledTime;
    [Stored] private Color backgroundColor = Color.Black;
    [Stored] private MovieScalingMode scalingMode = MovieScalingMode.AspectFit;

    private List<Sprite>? _loaded;
    private double _time;
    private bool _justStarted;
    private bool _endPending;
    private bool _autoPlayed;

    /// <summary>Raised when a play starts.</summary>
    public event Action<MoviePlayer>? Started;

    /// <summary>Raised every time the sequence reaches its end, looping or not.</summary>
    public event Action<MoviePlayer>? LoopPointReached;

    /// <summary>Raised when a play that does not loop has ended (after <see cref="LoopPointReached"/>).</summary>
    public event Action<MoviePlayer>? Finished;

    /// <summary>The pictures played when no <see cref="Url"/> is set.</summary>
    public IReadOnlyList<Sprite> Frames
    {
        get => _loaded ?? frames;
        set
        {
            frames = new List<Sprite>(value ?? throw new ArgumentNullException(nameof(value)));
            _loaded = null;
            url = string.Empty;
            Stop();
        }
    }

    /// <summary>A folder among the streaming files whose pictures are played; setting it stops the player.</summary>
    public string Url
    {
        get => url;
        set
        {
            url = value ?? string.Empty;
            _loaded = null;
            Stop();
        }
    }

    /// <summary>Pictures a second.</summary>
    public float FrameRate
    {
        get => frameRate;
        set => frameRate = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The frame rate must be above 0.");
    }

    /// <summary>Whether the movie starts over at its end.</summary>
    public bool IsLooping
    {
        get => isLooping;
        set => isLooping = value;
    }

    /// <summary>Whether the movie plays when its component is first enabled.</summary>
    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>Factor on the time step (at least 0).</summary>
    public float PlaybackSpeed
    {
        get => playbackSpeed;
        set => playbackSpeed = value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The speed must be a finite number of at least 0.");
    }

    /// <summary>Whether the movie runs on unscaled time instead of game time.</summary>
    public bool UseUnscaledTime
    {
        get => useUnscaledTime;
        set => useUnscaledTime = value;
    }

    /// <summary>Colour around the picture when it is drawn.</summary>
    public Color BackgroundColor
    {
        get => backgroundColor;
        set => backgroundColor = value;
    }

    /// <summary>How the picture fills the rectangle it is drawn in.</summary>
    public MovieScalingMode ScalingMode
    {
        get => scalingMode;
        set => scalingMode = value;
    }

    /// <summary>True while the movie advances.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while paused in the middle of a play.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once the pictures are at hand (see <see cref="Prepare"/>).</summary>
    public bool IsPrepared => url.Length == 0 || _loaded is not null;

    /// <summary>Number of pictures (those of the folder once prepared).</summary>
    public int FrameCount => Frames.Count;

    /// <summary>Seconds of one pass.</summary>
    public double Length => FrameCount / (double)frameRate;

    /// <summary>Seconds into the movie.</summary>
    public double Time => _time;

    /// <summary>Index of the picture shown.</summary>
    public int Frame => FrameCount == 0 ? 0 : Math.Min(FrameCount - 1, (int)Math.Floor(_time * frameRate + 1e-9));

    /// <summary>The picture shown now, or null when there is none.</summary>
    public Sprite? CurrentSprite => FrameCount == 0 ? null : Frames[Frame];

    /// <summary>Reads the folder's pictures now when a <see cref="Url"/> is set and they are not read yet.</summary>
    public void Prepare()
    {
        if (!IsPrepared)
        {
            _loaded = LoadFolder(url);
        }
    }

    /// <summary>Plays from the start, or goes on after a pause.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            IsPlaying = true;
            return;
        }
        Prepare();
        _time = 0.0;
        IsPlaying = true;
        IsPaused = false;
        _justStarted = true;
        _endPending = FrameCount == 0;
        if (_endPending)
        {
            Log.Error($"[MoviePlayer] '{Name}' has no pictures to play{(url.Length > 0 ? $" at '{url}'" : string.Empty)}.", this);
        }
        Started?.Invoke(this);
    }

    /// <summary>Stops advancing where it is.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = true;
        }
    }

    /// <summary>Stops and goes back to the first picture.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        _endPending = false;
        _time = 0.0;
    }

    /// <summary>
    /// Adds the background over <paramref name="screenRect"/> and the current picture placed by <see cref="ScalingMode"/>
    /// (clipped to the rectangle), while the movie plays or is paused.
    /// </summary>
    public void AddDrawCommands(DrawList list, Rect screenRect, DrawOrder order) =>
        AddDrawCommands(list, Matrix3x2.Identity, screenRect, order, 1f);

    /// <summary>
    /// The same in a local space that <paramref name="transform"/> maps to screen pixels, the whole movie under
    /// <paramref name="opacity"/> (0 to 1).
    /// </summary>
    public void AddDrawCommands(DrawList list, in Matrix3x2 transform, Rect rect, DrawOrder order, float opacity)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (!IsPlaying && !IsPaused || !(opacity > 0f))
        {
            return;
        }
        bool faded = opacity < 1f;
        if (faded)
        {
            list.PushOpacity(opacity, order);
        }
        list.AddRectangle(transform, rect, backgroundColor, order);
        if (CurrentSprite is { } sprite)
        {
            Rect placed = MovieLayout.Place(scalingMode, rect, sprite.Rect.Size);
            list.PushClipRect(transform, rect, order);
            list.AddImage(sprite, transform, placed, Color.White, default, order);
            list.PopMask();
        }
        if (faded)
        {
            list.PopOpacity();
        }
    }

    bool ICanvasContent.IsDrawableInCanvas => IsActiveAndEnabled && (IsPlaying || IsPaused) && Transform is RectTransform;

    void ICanvasContent.DrawInCanvas(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha) =>
        AddDrawCommands(list, localToScreen, ((RectTransform)Transform).Rect, order, groupAlpha);

    /// <inheritdoc />
    protected override void Awake() => FrameRenderer.EnsureCollecting();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (!_autoPlayed && playOnAwake)
        {
            _autoPlayed = true;
            Play();
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }
        if (_endPending)
        {
            _endPending = false;
            ReachEnd();
            return;
        }
        if (_justStarted)
        {
            _justStarted = false;
            return;
        }
        float delta = useUnscaledTime ? Engine.Timing.Time.UnscaledDeltaTime : Engine.Timing.Time.DeltaTime;
        _time += delta * (double)playbackSpeed;
        double length = Length;
        if (_time + 1e-9 < length)
        {
            return;
        }
        if (isLooping)
        {
            _time = length > 0.0 ? _time % length : 0.0;
            LoopPointReached?.Invoke(this);
            return;
        }
        _time = length;
        ReachEnd();
    }

    /// <summary>Ends the play: the last picture stays until it is stopped or played again.</summary>
    private void ReachEnd()
    {
        IsPlaying = false;
        LoopPointReached?.Invoke(this);
        Finished?.Invoke(this);
    }

    private List<Sprite> LoadFolder(string folder)
    {
        var pictures = new List<Sprite>();
        string? full = StreamingFiles.FullPath(folder);
        if (full is null || !Directory.Exists(full))
        {
            Log.Error($"[MoviePlayer] No movie folder at '{folder}'.", this);
            return pictures;
        }
        var files = new List<string>();
        foreach (string file in Directory.EnumerateFiles(full))
        {
            if (Array.Exists(s_pictureExtensions, e => string.Equals(Path.GetExtension(file), e, StringComparison.OrdinalIgnoreCase)))
            {
                files.Add(file);
            }
        }
        files.Sort(StringComparer.Ordinal);
        foreach (string file in files)
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"[MoviePlayer] Could not read '{Path.GetFileName(file)}' of '{folder}': {e.Message}", this);
                continue;
            }
            if (TextureDecoder.Decode(file, bytes) is { } texture)
            {
                pictures.Add(Sprite.FromTexture(texture, pixelsPerUnit: 1f));
            }
        }
        return pictures;
    }
}
