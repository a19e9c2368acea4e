using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// The properties every transform offers to animation: "localPosition", "localScale" and "localEulerAngles", each
/// with ".x", ".y" and ".z". Euler channels remember the angles they last wrote, so that driving one axis does not
/// turn the other two into an equivalent but different triple.
/// </summary>
internal static class TransformProperties
{
    private static readonly ConditionalWeakTable<Transform, EulerState> s_euler = new();

    /// <summary>An accessor of the canonical property on <paramref name="transform"/>, or null.</summary>
    public static AnimatedProperty? Bind(Transform transform, string canonical)
    {
        (string member, string channel) = PropertyPath.Split(canonical);
        int axis = PropertyChannels.IndexOf(channel, isColor: false, count: 3);
        if (axis < 0)
        {
            return null;
        }
        switch (member)
        {
            case "localPosition":
                return new AnimatedProperty(transform, canonical,
                    () => transform.LocalPosition[axis],
                    v => transform.LocalPosition = PropertyChannels.With(transform.LocalPosition, axis, v));
            case "localScale":
                return new AnimatedProperty(transform, canonical,
                    () => transform.LocalScale[axis],
                    v => transform.LocalScale = PropertyChannels.With(transform.LocalScale, axis, v));
            case "localEulerAngles":
                EulerState state = s_euler.GetValue(transform, static t => new EulerState(t));
                return new AnimatedProperty(transform, canonical, () => state.Read()[axis], v => state.Write(axis, v));
            default:
                return null;
        }
    }

    private sealed class EulerState
    {
        private readonly Transform _transform;
        private Vector3 _angles;
        private Quaternion _written;
        private bool _hasWritten;

        public EulerState(Transform transform) => _transform = transform;

        public Vector3 Read()
        {
            if (!_hasWritten || _transform.LocalRotation != _written)
            {
                _angles = _transform.LocalEulerAngles;
            }
            return _angles;
        }

        public void Write(int axis, float degrees)
        {
            Vector3 angles = Read();
            angles[axis] = degrees;
            _angles = angles;
            _transform.LocalEulerAngles = angles;
            _written = _transform.LocalRotation;
            _hasWritten = true;
        }
    }
}
