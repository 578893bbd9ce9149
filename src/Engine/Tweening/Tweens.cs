/*
 * Holds the list of live tweens and moves them on by the frame's time. A tween joins through Add
 * as it is constructed, and leaves in the sweep that ends Advance once it is killed, or through
 * Remove when a sequence takes it over or it throws. Callbacks may make or remove tweens in the
 * middle of a loop, so Remove only blanks the entry and leaves the closing of gaps to the sweep.
 */
namespace Vorn.Engine;

/// <summary>Makes tweens of any value, and plays all that are alive.</summary>
public static class Tweens
{
    private static readonly List<Tween?> Live = [];

    static Tweens() => Host.Stopped += Live.Clear;

    public static ValueTween<float> To(Entity? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, end, seconds, float.Lerp);

    /// <summary>
    /// Rounds to the nearest, halves to the even number: from 0 to 5, t = 0.5 gives 2.
    /// </summary>
    public static ValueTween<int> To(Entity? target, Func<int> get, Action<int> set, int end, float seconds) =>
        new(target, get, set, end, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static ValueTween<Vector2> To(Entity? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(target, get, set, end, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(Entity? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(target, get, set, end, seconds, Vector3.Lerp);

    /// <summary>Jumps all the target's tweens to their ends.</summary>
    public static void CompleteTweens(this Entity target, bool withCallbacks = true)
    {
        // The count is taken first, so tweens that a completion callback makes are not completed
        // too.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            (Live[i]?.Target == target ? Live[i] : null)?.Complete(withCallbacks);
        }
    }

    public static void KillTweens(this Entity target)
    {
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            (Live[i]?.Target == target ? Live[i] : null)?.Kill();
        }
    }

    /// <summary>Makes room, so that this many tweens can play without the list growing.</summary>
    public static void Reserve(int count) => Live.EnsureCapacity(count);

    internal static void Add(Tween tween) => Live.Add(tween);

    internal static void Remove(Tween tween)
    {
        // Searches from the end, where a tween just made for a sequence lies.
        if (Live.LastIndexOf(tween) is var index and >= 0)
        {
            Live[index] = null;
        }
    }

    internal static void Advance()
    {
        // Tweens made during the loop land past the count and first move in the next call.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            if (Live[i] is { } tween)
            {
                Advance(tween);
            }
        }

        Live.RemoveAll(static tween => tween is null or { IsKilled: true });
    }

    private static void Advance(Tween tween)
    {
        try
        {
            // Comes before the IsPlaying check, so that a paused tween also goes when its target
            // is destroyed.
            if (tween.Target is { IsDestroyed: true })
            {
                tween.Kill();
            }
            else if (tween.IsPlaying)
            {
                tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
            }
        }
        catch (Exception exception)
        {
            // A tween that throws is dropped and logged, and the rest still advance.
            Remove(tween);
            tween.Pause();
            Log.Exception(exception, tween.Target);
        }
    }
}
