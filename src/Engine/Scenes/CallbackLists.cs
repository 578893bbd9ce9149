/*
 * Keeps a list per recurring callback, so that a frame visits only components whose type overrides
 * one of them. Component.Refresh calls Add when a component starts running, and the host calls Run
 * at each phase of the frame. A component that stops running stays listed until the next Run of
 * that callback compacts the list. ListedIn mirrors membership, so one that is switched off and on
 * in between is not added twice.
 */
using System.Reflection;

namespace Vorn.Engine;

/// <summary>The running components that override each recurring callback, in the order in which they were enabled.</summary>
internal static class CallbackLists
{
    private static readonly List<Component>[] Lists = [[], [], [], []];
    private static readonly Dictionary<Type, int> OverridesByType = [];

    static CallbackLists() => Host.Stopped += () => Array.ForEach(Lists, list => list.Clear());

    public static void Add(Component component)
    {
        var wanted = Overrides(component.GetType());
        if (wanted != 0 && !component.HadFirstFrame)
        {
            // Needed even without an OnFirstFrame override: Run holds back the other callbacks
            // until Send has set HadFirstFrame. A type that overrides only OnFrame has 4 here,
            // which becomes 5, for lists 0 and 2.
            wanted |= Bit(Callback.FirstFrame);
        }

        for (var i = 0; i < Lists.Length; i++)
        {
            if ((wanted & ~component.ListedIn & 1 << i) != 0)
            {
                Lists[i].Add(component);
            }
        }

        component.ListedIn |= wanted;
    }

    /// <summary>Makes a callback on all that are due for it, and drops from its list those that no longer are.</summary>
    public static void Run(Callback callback)
    {
        var isFirstFrame = callback == Callback.FirstFrame;
        if (!isFirstFrame)
        {
            Run(Callback.FirstFrame);
        }

        var list = Lists[(int)callback];
        var kept = 0;
        // The count is read anew each time, so a component enabled by a callback joins this pass.
        // If it still awaits its first frame, a later phase keeps it without calling it.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && component.HadFirstFrame != isFirstFrame)
            {
                component.Send(callback);
            }

            if (component.IsRunning && !isFirstFrame)
            {
                list[kept++] = component;
            }
            else
            {
                component.ListedIn &= ~Bit(callback);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static int Bit(Callback callback) => 1 << (int)callback;

    private static int Overrides(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out var bits))
        {
            for (var callback = Callback.FirstFrame; callback <= Callback.AfterFrame; callback++)
            {
                var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
                // An override inherited from a class in between counts too, since its declaring
                // type is not Component.
                bits |= method?.DeclaringType == typeof(Component) ? 0 : Bit(callback);
            }

            OverridesByType[type] = bits;
        }

        return bits;
    }
}
