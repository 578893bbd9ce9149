/*
 * Copies an object graph by recursion: Copy returns simple values as they are and sends arrays and
 * other objects to their own methods, which call it again for each element or field. Both enter
 * the new object in a shared table before descending, so shared references and cycles lead back to
 * the one copy. The table lasts as long as the instance.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace VantorelUnifiedUtilities;

/// <summary>Copies records field by field, each of them once, so the copy has the same shape as the original.</summary>
internal sealed class DeepCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? original)
    {
        if (original is null or string or Enum or Type or Delegate || original.GetType().IsPrimitive)
        {
            return original;
        }

        return _copies.GetValueOrDefault(original) ?? (original is Array array ? CopyElements(array) : CopyFields(original));
    }

    private Array CopyElements(Array original)
    {
        var copy = (Array)original.Clone();
        _copies[original] = copy;
        var indices = new int[original.Rank];
        foreach (var element in original)
        {
            copy.SetValue(Copy(element), indices);
            // Counts up like an odometer, last axis fastest, as foreach does: in a 2 by 3 array,
            // [0,2] carries over to [1,0].
            for (var axis = original.Rank - 1; axis >= 0 && ++indices[axis] == original.GetLength(axis); axis--)
            {
                indices[axis] = 0;
            }
        }

        return copy;
    }

    private object CopyFields(object original)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(original.GetType());
        _copies[original] = copy;
        // Reflection omits a base class's private fields from the derived type, so each level is
        // read separately.
        for (var type = original.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, Copy(field.GetValue(original)));
            }
        }

        return copy;
    }
}
