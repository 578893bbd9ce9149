using System.Globalization;

namespace VantorelUnifiedUtilities;

/// <summary>Copies records and makes arrays from texts.</summary>
public static class Utils
{
    /// <summary>A copy of a tree of plain records that shares nothing changeable with it.</summary>
    public static T DeepCopy<T>(T other) => (T)new DeepCopier().Copy(other)!;

    public static string[] StringSplitter(string textToSplit, char[] splitter) => textToSplit.Split(splitter);

    public static T[] GetArrayFromCommaSeparatedString<T>(string array, char separator = ',') =>
        Array.ConvertAll(StringSplitter(array, [separator]), piece => (T)Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture));

    public static T[] GetPreFilledArray<T>(T fillItem, int count) => new T[count].Populate(fillItem);
}
