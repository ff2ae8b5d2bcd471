using Skulker.Platform.Audio;
using Skulker.Platform.Collision;
using Skulker.Platform.Graphics;
using Skulker.Platform.Input;
using Skulker.Platform.Navigation;
using Skulker.Platform.Tweens;

namespace Skulker.Platform.Core;

/// <summary>The order of everything in a frame, the same under every host. One with a window draws afterwards.</summary>
internal static class FrameLoop
{
    public static void Run(float seconds)
    {
        Time.BeginFrame(seconds);
        ReadInput();
        FinishPendingWork();
        ComponentSchedule.Current.RunFirstFrames();
        while (Time.BeginPhysicsStep())
            StepPhysics();
        CharacterController.ShowSmoothed();
        ComponentSchedule.Current.RunUpdates();
        Animate();
        NavWorld.Current.Step(Time.Delta);
        ComponentSchedule.Current.RunLateUpdates();
        Visibility.Update();
        RoutineScheduler.Current.ResumeAtEndOfFrame();
        Destruction.Flush();
        AudioMixer.Current.Update();
    }

    /// <summary>Pointer, keys and window events.</summary>
    private static void ReadInput() => InputRouter.Current.Run();

    /// <summary>Finished loads, service notifications and awaited continuations.</summary>
    private static void FinishPendingWork()
    {
        SceneDirector.Advance();
        Dispatcher.Current.RunPending();
    }

    private static void StepPhysics()
    {
        ComponentSchedule.Current.RunPhysicsSteps();
        TweenRunner.Current.StepPhysics();
        PhysicsWorld.Current.Step(Time.PhysicsStep);
    }

    /// <summary>Routines, tweens and animation.</summary>
    private static void Animate()
    {
        RoutineScheduler.Current.Resume();
        TweenRunner.Current.Update();
        ComponentSchedule.Current.RunAnimations();
    }
}
