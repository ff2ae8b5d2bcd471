namespace Skulker.Content.Cameras;

/// <summary>
/// A window as narrow as a phone held upright leaves the sides of a wide room out of the picture, and with them the
/// guards that walk there. In a story level the cameras of play keep the whole floor of the room being played across
/// the picture: they see wider where they must, and slide across with the hero only as far as the floor stays in view.
/// This holds from the level's first frame, so the lobby before the first touch is framed as play will be.
/// </summary>
internal sealed class RoomFraming : Component
{
    /// <summary>The cameras that follow the hero through a room.</summary>
    private static readonly VirtualCameraName[] PlayCameras = [VirtualCameraName.Game, VirtualCameraName.GameStealth];

    private CameraShot[] _shots = [];
    private Dictionary<int, FloorAcross> _floors = [];
    private RoundData? _round;

    protected override void OnEnable()
    {
        _shots =
        [
            .. SceneObject
                .FindComponent<CameraActor>()
                ?.GetComponentsInChildren<RemoteVirtualCamera>()
                .Where(camera => PlayCameras.Contains(camera.cameraName))
                .SelectMany(camera => camera.cameras.Select(variant => variant.virtualCamera))
                ?? [],
        ];
        _floors = GetComponentsInChildren<FloorAcross>(includeInactive: true).ToDictionary(Room.IndexOf);
        _round = Engine.IsRunning ? Engine.GetService<SharedData>()?.roundData : null;
    }

    // Every frame, for the room being played changes as each passage ends.
    protected override void OnLateUpdate()
    {
        (float Left, float Right)? stretch =
            _round is not null && _floors.TryGetValue(_round.roomIndex, out var floor) ? floor.InWorld : null;
        foreach (var shot in _shots)
            shot.keepAcross = stretch;
    }

    protected override void OnDisable()
    {
        foreach (var shot in _shots)
            shot.keepAcross = null;
    }
}

/// <summary>
/// On a room's root: the stretch across that the cameras of play keep whole in the picture, which is its floor and
/// what stands on it.
/// </summary>
internal sealed class FloorAcross : Component
{
    /// <summary>How far past its outermost tiles of floor what stands on them reaches.</summary>
    private const float Overhang = 0.25f;

    /// <summary>The ends of the stretch, in the room's own x.</summary>
    public required float left,
        right;

    public (float Left, float Right) InWorld =>
        (Transform.TransformPoint(new Vector3(left, 0, 0)).X, Transform.TransformPoint(new Vector3(right, 0, 0)).X);

    /// <summary>From the first column to the last that hold more than walls and pits.</summary>
    public static FloorAcross Of(TileMap map)
    {
        int[] floor =
        [
            .. Enumerable
                .Range(0, map.Width)
                .Where(x => Enumerable.Range(0, map.Depth).Any(z => map[x, z] is not (Tiles.Wall or Tiles.Pit))),
        ];
        return floor.Length == 0
            ? new FloorAcross { left = 0, right = map.Width }
            : new FloorAcross { left = floor[0] - Overhang, right = floor[^1] + 1 + Overhang };
    }
}
