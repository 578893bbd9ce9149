namespace Vorn.Engine;

/// <summary>What an animator state plays: a clip, or a blend of motions.</summary>
public abstract class Motion
{
    internal abstract bool Loops { get; }
    internal abstract IEnumerable<Track> Tracks { get; }

    internal abstract float LengthOn(Animator animator);

    /// <summary>Adds the motion's share to the pose, at a phase in 0..1.</summary>
    internal abstract void Sample(Animator animator, float phase, float weight, AnimatedPose pose);

    /// <summary>Raises the events between two counts of passes, the first excluded.</summary>
    internal virtual void RaiseEvents(Animator animator, float from, float to)
    {
    }
}
