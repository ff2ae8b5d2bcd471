/*
 * Runs the shakes as one routine per camera and shake. Run registers a ShakeState through Begin,
 * updates it each frame from Motion.At, lets ShowCombined merge it with the camera's other states,
 * and takes it out through End. Fade replaces those routines when a timed cancel has stopped them:
 * it records how the cameras stand, empties their state lists and blends them back to rest. The
 * lists in _states, IsShaking and IsCancelling are what the routines share.
 */
using Skulker.Platform.Graphics;

namespace Hexwork;

public sealed partial class HxCameraShake
{
    /// <summary>
    /// Compared with squared lengths as well as with the plain distance.
    /// </summary>
    private const float Negligible = 0.00001f;
    private const float LeastRotationSum = 0.0001f;
    private const int ExpectedCameras = 10;

    /// <summary>View space looks down -z.</summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    private readonly Dictionary<Camera, List<ShakeState>> _states = [];
    private readonly List<FadeStart> _fadeCache = new(ExpectedCameras);

    private IEnumerator<Wait> Run(Camera aCamera, Motion aMotion)
    {
        if (IsCancelling)
            yield return Wait.NextFrame;

        var state = Begin(aCamera, aMotion.Type);
        // Read once, so a shake started at time scale 0.5 keeps half strength to its end even if
        // time speeds up again.
        float scale = aMotion.MultiplyByTimeScale ? Time.Scale : 1;
        float strength = 1;
        float cycleStart = Time.Now;
        int cyclesLeft = aMotion.Cycles;
        // With zero cycles the body is skipped, but Begin and End still run and raise their
        // events.
        while (cyclesLeft > 0 && !aMotion.IsTooFaint(strength))
        {
            float angle = (Time.Now - cycleStart) * aMotion.Speed;
            (state.Position, state.Rotation) = aMotion.At(angle, strength * scale);
            ShowCombined(aCamera, aMotion.Type);
            if (angle > MathF.Tau)
            {
                // A cycle is one full turn, about 0.126 seconds at speed 50. The next starts from
                // angle 0, and the overshoot of this frame is dropped. With a decay of 0.2 the
                // strengths run 1, 0.8, 0.64.
                cycleStart = Time.Now;
                strength *= 1 - Scalar.Clamp01(aMotion.Decay);
                cyclesLeft--;
            }
            yield return Wait.NextFrame;
        }
        End(aCamera, state);
    }

    private ShakeState Begin(Camera aCamera, ShakeType aType)
    {
        // Only the first of overlapping shakes raises the start event, while the pre-shake event
        // comes with each.
        if (!IsShaking)
        {
            IsShaking = true;
            EventStartShaking?.Invoke(this);
        }
        EventPreShake?.Invoke(this);
        var state = new ShakeState(aType);
        StatesOf(aCamera).Add(state);
        return state;
    }

    private void End(Camera aCamera, ShakeState aState)
    {
        var states = StatesOf(aCamera);
        states.Remove(aState);
        EventPostShake?.Invoke(this);
        if (states.Count > 0)
            return;
        IsShaking = false;
        ResetState(aCamera);
        EventEndShaking?.Invoke(this);
    }

    private void ShowCombined(Camera aCamera, ShakeType aType)
    {
        // Never empty here, as Begin has added the caller's own state; the division and states[0]
        // rely on that.
        var states = StatesOf(aCamera);
        var offset = Vector3.Zero;
        var sum = Quaternion.Zero;
        foreach (var state in states)
        {
            // Builds the negated mean: positions of 0.1 and 0.3 on an axis give -0.05 - 0.15 =
            // -0.2.
            offset -= state.Position / states.Count;
            // A quaternion and its negative are one rotation, and must not cancel each other.
            sum += Quaternion.Dot(state.Rotation, sum) > 0 ? state.Rotation : -state.Rotation;
        }
        // Normalizing a sum close to zero would give a meaningless rotation, so the first state's
        // stands in.
        var rotation = Quaternion.Normalize(sum.Length() > LeastRotationSum ? sum : states[0].Rotation);

        // Each running shake gets here once per frame, so two on one camera raise this twice, both
        // times with the combined values.
        EventShakeOffset?.Invoke(offset, rotation);
        if (aType == ShakeType.LocalPosition)
            Place(aCamera, offset, rotation);
        else
            OverrideView(aCamera, offset, rotation);
    }

    private IEnumerator<Wait> Fade(float aTime)
    {
        _fadeCache.Clear();
        foreach (var camera in cameras)
        {
            // Must come before the Clear below, because FadeStart looks through the states to
            // learn which kinds of shake were running.
            _fadeCache.Add(new FadeStart(camera, StatesOf(camera)));
            StatesOf(camera).Clear();
        }

        // While this is set, both CancelShake methods return early, so a fade is not restarted or
        // cut short by them.
        IsCancelling = true;
        // A time of zero or less skips the loop, and with it the division, and goes straight to
        // Settle.
        for (float elapsed = 0; elapsed < aTime; )
        {
            foreach (var start in _fadeCache)
                start.Show(elapsed / aTime);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        // The last progress shown is below 1: a fade of 1 second at 0.25 per frame shows 0, 0.25,
        // 0.5 and 0.75. Settling covers the rest.
        foreach (var start in _fadeCache)
            start.Settle();
        IsShaking = false;
        IsCancelling = false;
    }

    private void ResetState(Camera aCamera)
    {
        aCamera.ResetViewMatrix();
        StatesOf(aCamera).Clear();
    }

    /// <summary>
    /// Creates the list on first use and returns the stored one, so callers edit the camera's real
    /// states.
    /// </summary>
    private List<ShakeState> StatesOf(Camera aCamera) =>
        _states.TryGetValue(aCamera, out var states) ? states : _states[aCamera] = [];

    /// <summary>
    /// Overwrites the local pose instead of adding to it, so a camera shaken this way rests at its
    /// parent's origin, unrotated.
    /// </summary>
    private static void Place(Camera aCamera, Vector3 aOffset, Quaternion aRotation) =>
        (aCamera.Transform.LocalPosition, aCamera.Transform.LocalRotation) = (aOffset, aRotation);

    private static void OverrideView(Camera aCamera, Vector3 aOffset, Quaternion aRotation)
    {
        // Without the reset, the view read below would still hold the last frame's shake, and the
        // offsets would pile up.
        aCamera.ResetViewMatrix();
        aCamera.ViewMatrix =
            aCamera.ViewMatrix * Matrix4x4.CreateFromQuaternion(aRotation) * Matrix4x4.CreateTranslation(aOffset);
    }

    /// <summary>What is left of the view once the camera's own placement is taken out.</summary>
    private static Matrix4x4 ViewShake(Camera aCamera) => Mirror * aCamera.Transform.LocalToWorld * aCamera.ViewMatrix;

    /// <summary>The oscillation of one shake; its amounts already carry their random signs.</summary>
    private readonly record struct Motion(
        ShakeType Type,
        int Cycles,
        Vector3 Amount,
        Vector3 Turn,
        float Distance,
        float Speed,
        float Decay,
        bool MultiplyByTimeScale
    )
    {
        /// <summary>
        /// Strength falls with each cycle, so the first test can end a running shake: at a decay of
        /// 0.2 it takes 31 cycles to get to 0.001. Distance is fixed, so the second test is settled
        /// before the first step.
        /// </summary>
        public bool IsTooFaint(float aStrength) =>
            (Turn.LengthSquared() > Negligible && aStrength <= MIN_ROTATION_VALUE)
            || (Amount.LengthSquared() > Negligible && Distance <= MIN_SHAKE_VALUE && MathF.Abs(Distance) > Negligible);

        public (Vector3 Position, Quaternion Rotation) At(float aAngle, float aStrength)
        {
            // Sine and cosine are swapped between moving and turning. At angle 0, with amounts of
            // 1, distance 0.1 and strength 1, the position is (0, 0.1, 0) and the turn (1, 0, 1).
            // Distance does not affect the turn.
            var (sin, cos) = MathF.SinCos(aAngle);
            return (
                new Vector3(sin, cos, sin) * Amount * Distance * aStrength,
                Quaternion.Euler(new Vector3(cos, sin, cos) * Turn * aStrength)
            );
        }
    }

    /// <summary>Where one running shake has its camera at the moment.</summary>
    private sealed class ShakeState(ShakeType aType)
    {
        public ShakeType Type { get; } = aType;
        public Vector3 Position { get; set; }
        public Quaternion Rotation { get; set; } = Quaternion.Identity;
    }

    /// <summary>How a camera stood when a fade began.</summary>
    private readonly struct FadeStart(Camera aCamera, List<ShakeState> aStates)
    {
        /// <summary>
        /// These fields are filled on construction and keep the starting pose, so Show blends from
        /// fixed values and not from its own last result.
        /// </summary>
        private readonly bool _viewShook = aStates.Exists(state => state.Type == ShakeType.CameraMatrix);
        private readonly bool _transformShook = aStates.Exists(state => state.Type == ShakeType.LocalPosition);
        private readonly Vector3 _viewOffset = ViewShake(aCamera).Translation;
        private readonly Quaternion _viewRotation = Quaternion.CreateFromRotationMatrix(ViewShake(aCamera));
        private readonly Vector3 _offset = aCamera.Transform.LocalPosition;
        private readonly Quaternion _rotation = aCamera.Transform.LocalRotation;

        /// <summary>
        /// Progress 0 shows the full starting shake and 1 none: an offset of 0.2 at progress 0.75
        /// is down to 0.05. Both kinds are handled, as a camera may have had both at once.
        /// </summary>
        public void Show(float aProgress)
        {
            if (_viewShook)
                OverrideView(
                    aCamera,
                    _viewOffset * (1 - aProgress),
                    Quaternion.Slerp(_viewRotation, Quaternion.Identity, aProgress)
                );
            if (_transformShook)
                Place(aCamera, _offset * (1 - aProgress), Quaternion.Slerp(_rotation, Quaternion.Identity, aProgress));
        }

        public void Settle()
        {
            if (_viewShook)
                aCamera.ResetViewMatrix();
            if (_transformShook)
                Place(aCamera, Vector3.Zero, Quaternion.Identity);
        }
    }
}
