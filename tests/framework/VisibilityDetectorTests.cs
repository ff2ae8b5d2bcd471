/*
 * Checks when VisibilityDetector raises its two events, by moving a mesh in front of and behind a
 * camera. Stay picks the side and lets time pass, and the handlers log each event together with
 * the value IsVisible has at that moment.
 */
using Skulker.Platform.Graphics;

namespace Skulker.Framework.Tests;

public class VisibilityDetectorTests
{
    [Fact]
    public void OnlyALastingAppearanceCountsButEveryDisappearanceDoes()
    {
        using var host = new TestHost();
        new SceneObject("Camera").Add<Camera>();
        var guard = new SceneObject("Guard");
        guard.Add(new MeshRenderer { Mesh = new Mesh([new Vertex(Vector3.Zero, Vector3.Up, Color.White)], [0, 0, 0]) });
        var detector = guard.Add<VisibilityDetector>();
        var events = new List<string>();
        detector.OnBecameVisible += () => events.Add($"visible {detector.IsVisible}");
        detector.OnBecameInvisible += () => events.Add($"invisible {detector.IsVisible}");

        // In front for 0.3 seconds is too short to count as visible, yet going out of view
        // afterwards still raises OnBecameInvisible.
        Stay(inFront: true, 0.3f);
        Stay(inFront: false, 1);
        Assert.Equal(["invisible False"], events);

        // Half a second is long enough. IsVisible is still false inside the OnBecameVisible
        // handler and turns true only after it, so handlers must not rely on it.
        Stay(inFront: true, 0.5f);
        Assert.True(detector.IsVisible);
        Stay(inFront: false, 0.05f);
        Assert.Equal(["invisible False", "visible False", "invisible False"], events);

        void Stay(bool inFront, float seconds)
        {
            guard.Transform.SetZ(inFront ? 10 : -10);
            host.Run(seconds);
        }
    }
}
