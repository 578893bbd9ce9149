/// <summary>Searches, fills and reorders arrays and lists.</summary>
public static class ArrayAndListExtensions
{
    /// <summary>Whether every element of <paramref name="b"/> occurs in <paramref name="a"/>.</summary>
    public static bool ContainsAll<T>(this IEnumerable<T> a, IEnumerable<T> b) => !b.Except(a).Any();

    public static bool ContainsAll<T, TKey>(this List<T> containingList, List<T> containee, Func<T, TKey> key) =>
        containingList.Select(key).ContainsAll(containee.Select(key));

    /// <summary>Whether <paramref name="inner"/> occurs as a run of consecutive elements; an empty list holds no run at all.</summary>
    public static bool ContainsSequence<T>(this List<T> outer, List<T> inner)
    {
        for (var start = 0; start < outer.Count && start + inner.Count <= outer.Count; start++)
        {
            if (outer.Skip(start).Take(inner.Count).SequenceEqual(inner))
            {
                return true;
            }
        }

        return false;
    }

    public static T[] Populate<T>(this T[] array) where T : new() => array.Populate(() => new T());

    public static T[] Populate<T>(this T[] array, Func<T> provider)
    {
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = provider();
        }

        return array;
    }

    public static T[] Populate<T>(this T[] array, T value)
    {
        Array.Fill(array, value);
        return array;
    }

    public static T[] Populate<T>(this T[] array, T[] values)
    {
        Array.Copy(values, array, array.Length);
        return array;
    }

    public static void Shuffle<T>(this IList<T> list, Random rnd)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = rnd.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static T[] GetRow<T>(this T[,] array, int row)
    {
        if (!typeof(T).IsPrimitive)
        {
            throw new InvalidOperationException("Not supported for managed types.");
        }

        if (array is null)
        {
            throw new ArgumentNullException(null, "array is null");
        }

        return [.. Enumerable.Range(0, array.GetLength(1)).Select(column => array[row, column])];
    }

    /// <summary>A copy in which the last <paramref name="count"/> elements come first.</summary>
    public static T[] RotateArrayRight<T>(this T[] array, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfZero(array.Length, nameof(array));
        var moved = count % array.Length;
        return [.. array[^moved..], .. array[..^moved]];
    }

    /// <summary>Steps an index: forwards it starts over on reaching <paramref name="max"/>, backwards it goes from 0 to that.</summary>
    public static int IndexRollOver(this int index, int currentIndex, int indexChange, int max, int min = 0)
    {
        var next = currentIndex + indexChange;
        if (indexChange > 0)
        {
            return next >= max ? 0 : next;
        }

        return next < 0 ? max : next;
    }
}
