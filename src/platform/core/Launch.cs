using Skulker.Platform.Storage;

namespace Skulker.Platform.Core;

/// <summary>
/// One run of the game, from start to exit. It belongs to the thread that made it and owns everything that looks
/// static (see <see cref="LaunchLocal{T}"/>), so several can run side by side and a new one starts clean.
/// </summary>
public sealed class Launch : IDisposable
{
    [ThreadStatic]
    private static Launch? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Stack<IDisposable> _owned = new();
    private object?[] _locals = new object?[256];

    /// <exception cref="DataFolderException">The data folder cannot be written, or another copy holds it.</exception>
    public Launch(LaunchOptions options)
    {
        if (_current != null)
            throw new InvalidOperationException("This thread already runs a launch.");

        Options = options;
        DataFolder = options.DataFolder is { } location ? Own(DataFolder.Open(location)) : null;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Dispatcher.Current);
        if (options.Listener is { } listener)
            Log.Written += listener;
        if (DataFolder == null)
            return;
        Own(new LogFile(DataFolder));
        foreach (var warning in DataFolder.TakeWarnings())
            Log.Warn(warning);
    }

    public static Launch Current => _current ?? throw new InvalidOperationException("This thread runs no launch.");

    public static string Version { get; } = typeof(Launch).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public LaunchOptions Options { get; }

    /// <summary>The locked folder that holds the preferences and the log, if the launch has one.</summary>
    public DataFolder? DataFolder { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the player has left the window at any time since the start.</summary>
    public bool HasEverLostFocus { get; private set; }

    /// <summary>Frames per second that the game asks of its host; 0 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>True while the scenes are being torn down at exit.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>Takes the content and builds its main scene.</summary>
    public void Start(Catalog catalog)
    {
        Preferences.Open();
        Resources.Catalog = catalog;
        catalog.MainScene?.Instantiate();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Frame(float seconds) => FrameLoop.Run(seconds);

    /// <summary>Tells the components that the window gained or lost focus, if that is a real change.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        HasEverLostFocus = true;
        foreach (var component in SceneObject.FindComponents<Component>())
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(component.OnFocusChanged, hasFocus);
        }
    }

    /// <summary>Has <paramref name="resource"/> disposed at exit, after the scenes, newest first.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    public void Dispose()
    {
        if (IsEnding)
            return;

        IsEnding = true;
        try
        {
            SceneDirector.DestroyAll();
            while (_owned.TryPop(out var resource))
                Log.Guard(resource.Dispose);
        }
        finally
        {
            _current = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    internal ref object? Local(int slot)
    {
        if (slot >= _locals.Length)
            Array.Resize(ref _locals, slot * 2);
        return ref _locals[slot];
    }
}
