namespace Skulker.Platform.Input;

/// <summary>The play area in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    private static readonly LaunchLocal<State> Local = new(() => new State());

    public static int Width => Local.Value.Width;
    public static int Height => Local.Value.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Raised inside the change, so that layout never lags behind the size.</summary>
    internal static event Action? Resized
    {
        add => Local.Value.Resized += value;
        remove => Local.Value.Resized -= value;
    }

    /// <summary>Changes the size at once. Hosts call it between frames, and before the first.</summary>
    public static void Resize(int width, int height)
    {
        var state = Local.Value;
        (state.Width, state.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        state.Resized?.Invoke();
    }

    private sealed class State
    {
        public int Width = 828;
        public int Height = 1792;
        public Action? Resized;
    }
}
