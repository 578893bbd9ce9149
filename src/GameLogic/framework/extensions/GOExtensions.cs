/// <summary>Finds components of exactly one class, passing over those of its subclasses.</summary>
public static class GOExtensions
{
    /// <summary>
    /// Null when the object has only subclasses of the class, or nothing of it.
    /// </summary>
    public static T? GetComponentExact<T>(this SceneObject aObj) where T : Component => aObj.GetComponentsExact<T>().FirstOrDefault();

    public static T? GetComponentExact<T>(this Component aObj) where T : Component => aObj.Object.GetComponentExact<T>();

    /// <summary>
    /// The lookup may also return subclasses, so the runtime type of each component is compared;
    /// without a match the array is empty.
    /// </summary>
    public static T[] GetComponentsExact<T>(this SceneObject aObj) where T : Component =>
        Array.FindAll(aObj.GetAll<T>(), component => component.GetType() == typeof(T));

    public static T[] GetComponentsExact<T>(this Component aObj) where T : Component => aObj.Object.GetComponentsExact<T>();
}
