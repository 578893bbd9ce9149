namespace Vorn.Engine;

/// <summary>Runs the code that builds a template or a scene, so that all the objects it makes start dormant.</summary>
internal static class Recipe
{
    private static List<SceneObject>? _made;

    public static bool IsRunning => _made is not null;

    public static T Run<T>(Func<T> recipe, List<SceneObject> made)
    {
        var outer = _made;
        _made = made;
        try
        {
            return recipe();
        }
        finally
        {
            _made = outer;
        }
    }

    /// <summary>Notes an object as made by the running recipe; false when none runs.</summary>
    public static bool Claim(SceneObject made)
    {
        _made?.Add(made);
        return IsRunning;
    }
}
