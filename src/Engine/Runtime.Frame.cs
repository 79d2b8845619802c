namespace Ostrune.Engine;

public sealed partial class Runtime
{
    /// <summary>Raised once a frame at the moment to draw. A run without a window leaves it unheard.</summary>
    public event Action? Drawing;

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Pointer.BeginFrame();
        while (_posted.TryDequeue(out Action? action)) Guard(action);

        Hooks.RunStarts();
        while (Clock.BeginFixedStep()) FixedStep();

        Get<UiSystem>().DispatchEvents();
        Hooks.Run(FrameHook.Update);
        Routines.Resume(RoutinePhase.Update);
        Hooks.Run(FrameHook.Animate);

        // Cameras and followers work in the late update, so they see the same smooth poses as the renderer.
        Smoother.Show(Clock.FixedStepFraction);
        Hooks.Run(FrameHook.LateUpdate);
        Hooks.Run(FrameHook.BeforeDraw);
        Get<UiSystem>().UpdateLayout();
        Drawing?.Invoke();
        Smoother.Restore();

        Routines.Resume(RoutinePhase.EndOfFrame);
        SceneKeeper.FinishFrame();
    }

    private void FixedStep()
    {
        Smoother.BeginStep();
        Hooks.Run(FrameHook.FixedStep);
        Find<PhysicsWorld>()?.Step(Clock.FixedDelta);
        Routines.Resume(RoutinePhase.FixedStep);
        Smoother.EndStep();
        Clock.EndFixedStep();
    }
}
