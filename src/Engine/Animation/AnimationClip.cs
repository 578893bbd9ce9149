/*
 * Holds keyed tracks and timed events for one stretch of play, without any state of an animator,
 * so several can share it. Key and Event fill it, then an animator samples it by phase and asks
 * for the events between two pass counts. The phase is scaled by the length to give the seconds
 * that tracks are keyed in.
 */
namespace Vorn.Engine;

/// <summary>Keyed changes to objects that are found by name below an animator ("" is its own); shared by any number of animators.</summary>
public sealed class AnimationClip(float length, bool loops = false) : Motion
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, Action<Animator> Raise)> _events = [];

    /// <summary>Seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    internal override bool Loops => loops;
    internal override IEnumerable<Track> Tracks => _tracks;

    public AnimationClip Key(string target, AnimatedProperty property, params ClipKey[] keys)
    {
        _tracks.Add(new Track(target, property, keys, loops));
        return this;
    }

    /// <summary>Calls when play passes this time, once in each pass.</summary>
    public AnimationClip Event(float time, Action<Animator> raise)
    {
        // Inserting after the last event that is not later keeps the list in order of time, with
        // equal times in the order added.
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        return this;
    }

    internal override float LengthOn(Animator animator) => Length;

    internal override void Sample(Animator animator, float phase, float weight, AnimatedPose pose)
    {
        foreach (var track in _tracks)
        {
            pose.Add(track, phase * Length, weight);
        }
    }

    internal override void RaiseEvents(Animator animator, float from, float to)
    {
        // With a length of 2, an event at 0.5 has marks 0.25, 1.25 and so on; a looping step from
        // 0.9 to 2.3 raises it twice.
        for (var pass = Math.Max(0, (int)from); pass <= (loops ? (int)to : 0); pass++)
        {
            foreach (var (time, raise) in _events)
            {
                var mark = pass + Maths.Clamp01(time / Length);
                if (mark > from && mark <= to)
                {
                    raise(animator);
                }
            }
        }
    }
}
