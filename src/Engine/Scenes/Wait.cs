namespace Vorn.Engine;

/// <summary>What a routine waits for before it goes on: <c>yield return Wait.Seconds(1);</c></summary>
public readonly struct Wait
{
    private readonly double _due;
    private readonly object? _subject;
    private readonly Kind _kind;

    private Wait(Kind kind, double due = 0, object? subject = null)
    {
        _kind = kind;
        _due = due;
        _subject = subject;
    }

    private enum Kind
    {
        NextFrame,
        Seconds,
        RealSeconds,
        Until,
        Routine,
        PhysicsStep,
        EndOfFrame,
    }

    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new(Kind.PhysicsStep);
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal RoutinePhase Phase => _kind switch
    {
        Kind.PhysicsStep => RoutinePhase.PhysicsStep,
        Kind.EndOfFrame => RoutinePhase.EndOfFrame,
        _ => RoutinePhase.Frame,
    };

    internal bool IsOver => _kind switch
    {
        Kind.Seconds => Time.Precise >= _due,
        Kind.RealSeconds => Time.PreciseReal >= _due,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.Routine => !((Routine)_subject!).IsRunning,
        _ => true,
    };

    /// <summary>Waits on a state of affairs cost no frame when it holds already.</summary>
    internal bool IsOverAtOnce => _kind is Kind.Until or Kind.Routine && IsOver;

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, Time.Precise + seconds - Time.Tolerance);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Time.PreciseReal + seconds - Time.Tolerance);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);
}
