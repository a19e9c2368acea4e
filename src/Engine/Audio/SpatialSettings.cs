using System;
using System.Numerics;
using Engine.Animation;

namespace Engine.Audio;

/// <summary>
/// Where a voice sounds from and how distance shapes it: spatial blend, distances, rolloff, spread, Doppler level
/// and the three distance curves, with the gain, pan and pitch factor they give against a listener.
/// </summary>
public sealed class SpatialSettings
{
    /// <summary>Largest Doppler level.</summary>
    public const float MaxDopplerLevel = 5f;

    // An approaching source never raises the pitch more than this.
    private const float MaxDopplerFactor = 10f;

    private float _spatialBlend;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;
    private float _spread;
    private float _dopplerLevel = 1f;
    private AnimationCurve? _rolloffCurve;
    private AnimationCurve? _spatialBlendCurve;
    private AnimationCurve? _spreadCurve;

    /// <summary>World position of the voice.</summary>
    public Vector3 Position { get; set; }

    /// <summary>World velocity of the voice in units per second, for the Doppler shift.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>0 plays flat (no distance, pan or Doppler), 1 fully positional (clamped, NaN counts as 0).</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Clamp(value, 0f, 1f);
    }

    /// <summary>Distance within which the voice is at full volume (at least 0, NaN counts as 0).</summary>
    public float MinDistance
    {
        get => _minDistance;
        set => _minDistance = Clamp(value, 0f, float.MaxValue);
    }

    /// <summary>Distance where the rolloff ends (at least 0; below the minimum distance it counts as that).</summary>
    public float MaxDistance
    {
        get => _maxDistance;
        set => _maxDistance = Clamp(value, 0f, float.MaxValue);
    }

    /// <summary>How the volume falls with distance.</summary>
    public AudioRolloffMode RolloffMode { get; set; }

    /// <summary>Degrees from 0 (full positional pan) to 360 (centred) that narrow the positional pan.</summary>
    public float Spread
    {
        get => _spread;
        set => _spread = Clamp(value, 0f, 360f);
    }

    /// <summary>Strength of the Doppler shift from 0 (none) to <see cref="MaxDopplerLevel"/>.</summary>
    public float DopplerLevel
    {
        get => _dopplerLevel;
        set => _dopplerLevel = Clamp(value, 0f, MaxDopplerLevel);
    }

    /// <summary>The curve of a type, or null when none is set.</summary>
    public AnimationCurve? GetCustomCurve(AudioSourceCurveType type) => type switch
    {
        AudioSourceCurveType.CustomRolloff => _rolloffCurve,
        AudioSourceCurveType.SpatialBlend => _spatialBlendCurve,
        AudioSourceCurveType.Spread => _spreadCurve,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown curve type."),
    };

    /// <summary>Sets a curve over distance ÷ maximum distance (0 to 1); null removes it.</summary>
    public void SetCustomCurve(AudioSourceCurveType type, AnimationCurve? curve)
    {
        switch (type)
        {
            case AudioSourceCurveType.CustomRolloff:
                _rolloffCurve = curve;
                break;
            case AudioSourceCurveType.SpatialBlend:
                _spatialBlendCurve = curve;
                break;
            case AudioSourceCurveType.Spread:
                _spreadCurve = curve;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown curve type.");
        }
    }

    /// <summary>
    /// The gain factor, pan (-1 to 1, the flat <paramref name="panStereo"/> blended with the position's) and pitch
    /// factor heard by a listener at <paramref name="listener"/> moving at <paramref name="listenerVelocity"/>.
    /// </summary>
    public void Evaluate(Vector3 listener, Vector3 listenerVelocity, float panStereo, float speedOfSound, out float gain, out float pan, out float pitch)
    {
        Vector3 offset = Position - listener;
        float distance = offset.Length();
        float far = Math.Max(_minDistance, _maxDistance);
        float along = far > 0f ? Math.Clamp(distance / far, 0f, 1f) : 1f;
        float blend = _spatialBlendCurve is null ? _spatialBlend : Clamp(_spatialBlendCurve.Evaluate(along), 0f, 1f);
        if (blend <= 0f)
        {
            gain = 1f;
            pan = panStereo;
            pitch = 1f;
            return;
        }
        float spread = _spreadCurve is null ? _spread / 360f : Clamp(_spreadCurve.Evaluate(along), 0f, 1f);
        float positionalPan = distance > 0f ? offset.X / distance * (1f - spread) : 0f;
        gain = 1f + (Attenuation(distance, far, along) - 1f) * blend;
        pan = Math.Clamp(panStereo * (1f - blend) + positionalPan * blend, -1f, 1f);
        pitch = Doppler(offset, distance, listenerVelocity, speedOfSound, _dopplerLevel * blend);
    }

    private float Attenuation(float distance, float far, float along)
    {
        switch (RolloffMode)
        {
            case AudioRolloffMode.Linear:
                if (distance <= _minDistance)
                {
                    return 1f;
                }
                return far > _minDistance ? Math.Clamp((far - distance) / (far - _minDistance), 0f, 1f) : 0f;
            case AudioRolloffMode.Custom:
                return _rolloffCurve is null ? 1f : Clamp(_rolloffCurve.Evaluate(along), 0f, 1f);
            default:
                float held = Math.Min(distance, far);
                return held <= _minDistance ? 1f : _minDistance / held;
        }
    }

    private float Doppler(Vector3 offset, float distance, Vector3 listenerVelocity, float speedOfSound, float level)
    {
        if (level <= 0f || distance <= 0f || !(speedOfSound > 0f))
        {
            return 1f;
        }
        // Positive while the voice and the listener move apart.
        float receding = Vector3.Dot(Velocity - listenerVelocity, offset / distance);
        float denominator = Math.Max(speedOfSound + level * receding, speedOfSound / MaxDopplerFactor);
        float factor = speedOfSound / denominator;
        return float.IsFinite(factor) ? factor : 1f;
    }

    private static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);
}
