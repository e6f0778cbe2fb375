using Tessaly.Engine.Animation;
using Tessaly.Engine.Audio;
using Tessaly.Engine.Physics;
using Tessaly.Engine.Platform;

namespace Tessaly.Engine;

/// <summary>The frame loop. A host steps it, draws when it wants a picture, and passes on what happens to its window.</summary>
public static class Runtime
{
    /// <summary>True while a frame runs: what happens outside one, as a host's or a test's own calls, is no part of the game's play.</summary>
    public static bool IsStepping { get; private set; }

    /// <summary>Runs one frame that is <paramref name="seconds"/> long, up to but without drawing.</summary>
    public static void Step(float seconds)
    {
        IsStepping = true;
        try
        {
            StepFrame(seconds);
        }
        finally
        {
            IsStepping = false;
        }
    }

    static void StepFrame(float seconds)
    {
        Time.BeginFrame(seconds);
        MainThread.RunPosted();
        Scenes.AdvanceLoads();
        Scenes.LetGoOfUndrawnReadied();
        FrameHooks.RunFirstFrames();

        Input.Step();

        while (Time.NextPhysicsStep())
            StepPhysics();

        RayTarget.ReportPointer();
        FrameHooks.Run(Hook.Frame);
        DelayedCalls.Fire();
        Routines.Resume(RoutinePhase.Frame);
        NavAgent.MoveAll(Time.Delta);

        Tween.StepAll();
        Animator.StepFrame();
        FrameHooks.Run(Hook.LateFrame);

        Canvas.LayOutAll();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Animator.StartLatecomers();
        Destruction.Run();
        Mixer.Advance(Time.UnscaledDelta);
        Preferences.Save();
    }

    public static void NotifyFocus(bool hasFocus) => Scenes.Broadcast(behaviour => behaviour.OnAppFocus(hasFocus));

    public static void NotifyPause(bool isPaused) => Scenes.Broadcast(behaviour => behaviour.OnAppPause(isPaused));

    /// <summary>Tells everybody that the application ends, then destroys every object.</summary>
    public static void Shutdown()
    {
        Scenes.Broadcast(behaviour => behaviour.OnAppQuit());
        Scenes.Reset();
        Preferences.Save();
    }

    /// <summary>Destroys every object and puts the engine back as it was at the start.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Scenes.ReadiesPictures = false;
        FrameHooks.Reset();
        Routines.Reset();
        Tween.Reset();
        Starter.Reset();
        Animator.Reset();
        DelayedCalls.Reset();
        Destruction.Reset();
        PhysicsWorld.Reset();
        Mixer.Reset();
        App.Reset();
        Bundles.Package.Reset();
        MainThread.Reset();
        Input.Reset();
        Time.Reset();
        FrameDrawer.Reset();
        Log.Reset();
    }

    static void StepPhysics()
    {
        FrameHooks.Run(Hook.PhysicsStep);
        Animator.StepPhysics();

        PhysicsWorld.Step(Time.FixedStep);

        Routines.Resume(RoutinePhase.PhysicsStep);
    }
}
