/*
 * Holds the root objects and searches the trees below them. SceneObject adds and removes itself
 * through SetRoot as its parent, dormancy or destruction changes, so dormant objects are not found
 * here. The look-ups check each root's own ActiveSelf, because GetInChildren does not test the
 * object it starts from.
 */
namespace Vorn.Engine;

/// <summary>The objects that are live now, and look-ups among them.</summary>
public static partial class Scene
{
    private static readonly List<SceneObject> RootList = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Active or not, depth first.</summary>
    public static IEnumerable<SceneObject> AllObjects() => RootList.SelectMany(Tree);

    internal static void SetRoot(SceneObject candidate, bool isRoot)
    {
        if (isRoot)
        {
            RootList.Add(candidate);
        }
        else
        {
            RootList.Remove(candidate);
        }
    }

    internal static void Broadcast(Callback callback)
    {
        // FindAll returns an array, so callbacks may create or destroy objects during the loop.
        // Disabled components on active objects are reached too.
        foreach (var component in FindAll<Component>())
        {
            component.Send(callback);
        }
    }

    /// <summary>
    /// Parents come before children: A with children B and C, and D under B, gives A, B, D, C. It
    /// is evaluated lazily over the live tree.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.SelectMany(child => Tree(child.Object)).Prepend(root);
}
