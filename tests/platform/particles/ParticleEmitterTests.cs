/*
 * Checks a particle emitter by running it in simulated frames and reading its particle count, mesh
 * and bounds. A test makes a TestHost first, adds an emitter to a fresh scene object through Add,
 * and then drives time with Run or Step. Nothing is drawn or timed by a real clock, so the
 * expected counts follow from the emitter's settings.
 */
using Skulker.Platform.Graphics;
using Skulker.Platform.Particles;

namespace Skulker.Platform.Tests.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// One vertex used three times makes a single triangle, so a mesh's TriangleCount equals its
    /// number of particles.
    /// </summary>
    private static readonly Mesh Speck = new([new Vertex(Vector3.Zero, Vector3.UnitY, Color.White)], [0, 0, 0]);

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.007f)]
    public void ARoundEmitsTheSameAtAnyFrameRateAndThenDiesOut(float frameTime)
    {
        using var host = new TestHost { FrameTime = frameTime };
        var emitter = Add(
            new()
            {
                Particle = Speck,
                Delay = 0.25f,
                Burst = 5,
                Rate = 10.5f,
                StartLifetime = 2,
            }
        );

        host.Run(0.2f);
        Assert.Equal(0, emitter.ParticleCount);
        host.Run(1.5f);
        // At 1.7 s the burst of 5 and 10 whole particles are out, as a rate of 10.5 gives in one
        // second. None has died: the first came at 0.25 s and live until 2.25 s.
        Assert.Equal(15, emitter.Mesh?.TriangleCount);
        host.Run(2);

        Assert.False(emitter.IsPlaying);
        Assert.Equal(0, emitter.Mesh?.TriangleCount);
    }

    [Fact]
    public void AReusedEffectStartsAfreshWhereItIsPlacedAndATrailStaysBehind()
    {
        using var host = new TestHost();
        var emitter = Add(
            new()
            {
                Particle = Speck,
                Burst = 3,
                InWorldSpace = true,
            }
        );
        host.Step();

        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        // The move comes after reactivation, yet the burst must appear at 4, so it may only be
        // emitted in the next step. A count of 3 rather than 6 shows that the first burst was
        // dropped.
        emitter.Transform.Position = new Vector3(4, 0, 0);
        host.Step();
        emitter.Transform.Position = new Vector3(9, 0, 0);
        host.Step();

        Assert.Equal(3, emitter.ParticleCount);
        Assert.Equal(new Vector3(4, 0, 0), emitter.WorldBounds.Center);
    }

    [Fact]
    public void PlayAndStopReachChildrenAndStoppingLetsParticlesLiveOn()
    {
        using var host = new TestHost();
        var parent = Add(new() { Particle = Speck, PlayOnEnable = false });
        var child = parent
            .SceneObject.AddChild("Child")
            .Add(
                new ParticleEmitter
                {
                    Particle = Speck,
                    PlayOnEnable = false,
                    Loops = true,
                    Rate = 20,
                }
            );

        parent.Play();
        host.Run(3);
        parent.Stop();
        host.Step();
        // A steady count is rate times lifetime, so about 10 at 20 a second, not the 60 emitted in
        // 3 s.
        Assert.InRange(child.ParticleCount, 8, 11);
        host.Run(1);

        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void ZeroScaleGivesNoNaNAndTheGamesRandomnessIsLeftAlone()
    {
        float NextRandom(bool withEffect)
        {
            using var host = new TestHost();
            var emitter = Add(
                new()
                {
                    Particle = Speck,
                    InWorldSpace = true,
                    Facing = ParticleFacing.Velocity,
                }
            );
            emitter.Transform.LocalScale = Vector3.Zero;
            emitter.Emit(withEffect ? 10 : 0);
            host.Step();
            // A NaN in any component makes the length NaN, so one check covers all three.
            Assert.True(float.IsFinite(emitter.WorldBounds.Center.Length()));
            return Rng.Value;
        }

        Assert.Equal(NextRandom(withEffect: false), NextRandom(withEffect: true));
    }

    private static ParticleEmitter Add(ParticleEmitter emitter) => new SceneObject("Effect").Add(emitter);
}
