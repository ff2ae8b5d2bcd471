/*
 * Checks how HxCameraShake moves a camera's view and reports its progress. NewRig puts a camera
 * and a shake in the scene, the host advances the frames, and the tests compare the view matrix
 * with the one taken at rest. They cover a preset's decay, overlapping shakes, a cancel, and a
 * preset name that is not known.
 */
using Skulker.Platform.Graphics;

namespace Skulker.Framework.Tests;

public class CameraShakeTests
{
    /// <summary>
    /// About 0.126 seconds, the time of one full swing at 50 radians a second.
    /// </summary>
    private const float Cycle = MathF.Tau / 50;

    [Fact]
    public void APresetShakesTheViewWithDecayAndThenLetsGo()
    {
        // Frames far shorter than a swing, so that a run stops close to the moment that is
        // measured.
        using var host = new TestHost { FrameTime = 0.002f };
        var (shake, camera) = NewRig();
        shake.presets.Add(
            new HxCameraShakePreset
            {
                Name = "Kill",
                shakeAmount = Vector3.UnitY,
                rotationAmount = default,
                decay = 0.5f,
            }
        );
        var (rest, place) = (camera.ViewMatrix, camera.Transform.Position);

        // The view is displaced by 0.1 at once, before a frame has passed, while the camera's own
        // position stays as it was.
        HxCameraShake.Current?.Shake("Kill");
        Assert.Equal(0.1f, Vector3.Distance(rest.Translation, camera.ViewMatrix.Translation), 0.001f);
        Assert.Equal(place, camera.Transform.Position);

        // One whole swing has passed by now, so the decay of 0.5 has halved the 0.1 to 0.05.
        host.Run(1.5f * Cycle);
        Assert.Equal(0.05f, Vector3.Distance(rest.Translation, camera.ViewMatrix.Translation), 0.002f);

        host.RunUntil(() => !shake.IsShaking);
        // The preset's shake lasts two swings, about 0.251 seconds, and the view then returns
        // exactly to rest.
        Assert.Equal(2 * Cycle, Time.Now, 0.01f);
        Assert.Equal(rest, camera.ViewMatrix);
    }

    [Fact]
    public void OverlappingShakesStartAndEndAsOne()
    {
        using var host = new TestHost();
        var (shake, _) = NewRig();
        var events = new List<string>();
        shake.EventStartShaking += _ => events.Add("start");
        shake.EventPreShake += _ => events.Add("pre");
        shake.EventPostShake += _ => events.Add("post");

        HxCameraShake.ShakeAll(_ => events.Add("end"));
        host.Step(5);
        // Begins while the first shake is still running. Pre and post come once for each shake,
        // but start comes once, and the callback given to the first waits until both are over.
        shake.Shake();
        host.Run(1);

        Assert.Equal(["start", "pre", "pre", "post", "post", "end"], events);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    public void ACancelEasesTheViewBackToRestSilently(float? fadeTime)
    {
        using var host = new TestHost();
        var (shake, camera) = NewRig();
        var rest = camera.ViewMatrix;
        // A cancelled shake must not raise the end event.
        shake.EventEndShaking += _ => Assert.Fail();
        shake.Shake();
        host.Step(2);
        float stray = Stray();

        if (fadeTime is { } time)
            shake.CancelShake(time);
        else
            shake.CancelShake();
        // Checked again on the way to rest: the view may not move further out than at the last
        // check, save for a rounding margin of 0.0001.
        host.RunUntil(() =>
        {
            Assert.InRange(Stray(), 0, stray + 0.0001f);
            stray = Stray();
            return !shake.IsShaking;
        });
        // A further second would reveal a late end event or a view that moves again.
        host.Run(1);

        Assert.Equal((rest, false), (camera.ViewMatrix, shake.IsCancelling));

        // Measures how far apart the two views place the world's origin.
        float Stray() =>
            Vector3.Distance(Vector3.Transform(Vector3.Zero, rest), Vector3.Transform(Vector3.Zero, camera.ViewMatrix));
    }

    [Fact]
    public void AnUnknownPresetIsWarnedOf()
    {
        using var host = new TestHost();
        var (shake, _) = NewRig();

        shake.Shake("Kill");

        Assert.EndsWith("Can't find `Kill` preset!", Assert.Single(host.TakeLog(LogLevel.Warning)));
        Assert.False(shake.IsShaking);
    }

    private static (HxCameraShake Shake, Camera Camera) NewRig()
    {
        var camera = new SceneObject("Rig")
            .AddChild("Camera", new Vector3(0, 10, -6), new Vector3(55, 0, 0))
            .Add<Camera>();
        return (new SceneObject("Shake").Add<HxCameraShake>(), camera);
    }
}
