using Skulker.Content.Levels.Building;

namespace Skulker.Content.Cameras;

/// <summary>
/// A window wider than a phone's leaves the battle's camera room to spare at the sides and none at the top and bottom,
/// so a camera that followed the hero up and down the arena would leave one of its ends out of the picture. There it
/// keeps as much of the arena's length in view as it can: it holds still along the arena when the whole of it fits,
/// and otherwise follows the hero no further than to show an end.
/// </summary>
internal sealed class ArenaFraming : Component
{
    /// <summary>The widest screen on which the camera follows the hero along the arena, as on a phone.</summary>
    private const float WidestFollowing = 9f / 16f;

    /// <summary>Metres beyond the ends of the floor that are kept in the picture too, for the walls and the gates.</summary>
    private const float Margin = 1;

    /// <summary>
    /// Metres up to which the far wall, its gates and what stands against it reach. It is seen higher in the picture
    /// than the floor beneath it, so its top is what must stay in.
    /// </summary>
    private const float FarTop = 2;

    /// <summary>The near and the far end of the floor along z.</summary>
    public required float near,
        far;

    private CameraShot[] _shots = [];

    public static ArenaFraming Of(RoomSite arena)
    {
        var middle = arena.ToWorld(arena.Map.Whole.Centre).Z;
        return new ArenaFraming { near = middle - arena.Map.Depth / 2f, far = middle + arena.Map.Depth / 2f };
    }

    /// <summary>Where along z a shot may follow its target, or everywhere; the floor is at height 0.</summary>
    private (float Least, float Most)? DepthFor(CameraShot shot, float aspect)
    {
        if (aspect <= WidestFollowing)
            return null;

        var view = new View(shot);
        if (view.Stand.Y <= 0 || view.Pitch - view.HalfView <= 0)
            return null;

        var (start, end) = (near - Margin, far + Margin);
        var middle = view.Centring(start, end, FarTop);
        if (view.Height(end, middle, FarTop) >= -1 && view.Height(start, middle) <= 1)
            return (middle, middle);

        // How far before the target the floor is seen at the foot of the picture, and how far beyond it the far top is
        // seen at its head.
        var low = view.Stand.Z + view.Stand.Y / MathF.Tan(view.Pitch + view.HalfView);
        var high = view.Stand.Z + (view.Stand.Y - FarTop) / MathF.Tan(view.Pitch - view.HalfView);
        return (start - low, MathF.Max(start - low, end - high));
    }

    /// <summary>How a shot sees the floor, from where it stands over its target.</summary>
    private readonly struct View(CameraShot shot)
    {
        private const int Halvings = 24;

        public Vector3 Stand { get; } = shot.followOffset;
        public float Pitch { get; } = PitchOf(shot.aimOffset - shot.followOffset);
        public float HalfView { get; } = shot.fieldOfView * Scalar.DegToRad / 2;

        /// <summary>
        /// Where a point at a height over the floor is seen with the target at a depth: -1 at the head of the picture, 1
        /// at its foot.
        /// </summary>
        public float Height(float depth, float target, float height = 0)
        {
            var below = MathF.Atan2(Stand.Y - height, depth - target - Stand.Z);
            return MathF.Tan(below - Pitch) / MathF.Tan(HalfView);
        }

        /// <summary>
        /// The depth of the target that shows the near end of the floor and the top of the far end as far from the
        /// middle of the picture.
        /// </summary>
        /// <remarks>The further on the target is, the lower both ends are seen, so halving the interval finds it.</remarks>
        public float Centring(float start, float end, float endHeight)
        {
            var (least, most) = (start, end);
            for (var i = 0; i < Halvings; i++)
            {
                var target = (least + most) / 2;
                if (Height(start, target) + Height(end, target, endHeight) < 0)
                    least = target;
                else
                    most = target;
            }
            return (least + most) / 2;
        }

        private static float PitchOf(Vector3 look) => MathF.Atan2(-look.Y, look.Z);
    }

    protected override void OnEnable() =>
        _shots = [
            .. SceneObject
                .FindComponent<CameraActor>()
                ?.GetComponentsInChildren<RemoteVirtualCamera>()
                .Where(camera => camera.cameraName == VirtualCameraName.GamePve)
                .SelectMany(camera => camera.cameras.Select(variant => variant.virtualCamera))
                ?? [],
        ];

    // Every frame, for the window may change its shape at any time.
    protected override void OnLateUpdate()
    {
        foreach (var shot in _shots)
            shot.followDepth = DepthFor(shot, Screen.Aspect);
    }

    protected override void OnDisable()
    {
        foreach (var shot in _shots)
            shot.followDepth = null;
    }
}
