namespace Skulker.Gallery;

/// <summary>A headless host that can photograph its launch through the real renderer.</summary>
public sealed class Studio : HeadlessHost
{
    private readonly Darkroom _darkroom;
    private readonly string _name;

    internal Studio(LaunchOptions options, Darkroom darkroom, string name)
        : base(options)
    {
        (_darkroom, _name) = (darkroom, name);
        darkroom.Prepare();
        Resize(darkroom.Size.Width, darkroom.Size.Height);
    }

    internal int ShotCount { get; private set; }

    /// <summary>Changes the size of the pictures that follow, for a subject that wants a sheet of its own.</summary>
    public void Resize(int width, int height) => Screen.Resize(width, height);

    /// <summary>Points the main camera, making one if there is none. The game's shots no longer move it.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 40f)
    {
        var camera = Camera.Main ?? new SceneObject("Camera").Add(new Camera());
        SceneObject.FindComponent<CameraDirector>()?.Enabled = false;
        camera.fieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>Runs for so many seconds and one frame, and saves that as NAME.png, or as NAME-SUFFIX.png.</summary>
    public void Shot(string? suffix = null, float after = 0)
    {
        Run(after);
        Step();
        _darkroom.Develop(suffix is null ? _name : $"{_name}-{suffix}", this);
        ShotCount++;
    }
}
