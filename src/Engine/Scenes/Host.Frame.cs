namespace Vorn.Engine;

public sealed partial class Host
{
    /// <summary>Raised once a frame, when everything stands where it should be seen.</summary>
    public event Action? Drawing;

    /// <summary>Runs one frame that took this long in real time.</summary>
    public void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Overlay.Lines.Clear();
        Scene.BeginFrame();
        RunPhysicsSteps();

        Pointer.Dispatch();

        CallbackLists.Run(Callback.Frame);
        DelayedCalls.Run();
        Routines.Resume(RoutinePhase.Frame);

        Tweens.Advance();
        Animators.Run();

        CallbackLists.Run(Callback.AfterFrame);

        CameraDirector.RunAll();
        MeshEffect.RunAll();

        // Last of all, so that what is drawn is laid out.
        Canvases.LayOut();

        Log.Guard(Drawing, this);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Destruction.Run();
    }

    private static void RunPhysicsSteps()
    {
        while (Time.NextStep())
        {
            Simulation.ShowBodies(1);
            CallbackLists.Run(Callback.PhysicsStep);
            Simulation.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Simulation.ShowBodies(Time.StepFraction);
    }
}
