namespace Skulker.Framework.Tests;

/// <summary>A launch that runs the framework's pass every frame, as the game's bootstrap does.</summary>
internal sealed class FrameworkHost : TestHost
{
    /// <summary>Exact in binary, so that frames can be counted.</summary>
    public const float Tick = 1f / 16;

    public FrameworkHost()
    {
        FrameTime = Tick;
        new SceneObject("Bootstrap").Add<Bootstrap>();
    }

    private sealed class Bootstrap : Component
    {
        protected override void OnUpdate() => HxEngine.Execute();
    }
}
