/// <summary>Lists the values of an enumeration.</summary>
public static class EnumExtensions
{
    public static IEnumerable<T> GetAllItems<T>(this Enum value) where T : struct, Enum => Enum.GetValues<T>();
}
