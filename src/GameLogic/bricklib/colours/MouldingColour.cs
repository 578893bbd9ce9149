using System.Globalization;

namespace KOBUMaterials;

/// <summary>The plastic colours that brick parts are moulded in, and which of them can be seen through.</summary>
public static partial class MouldingColour
{
    /// <summary>Whether light passes through the colour. An id without a colour is logged and counts as opaque.</summary>
    public static bool IsTransparent(Id id)
    {
        if (idToColourGuide.TryGetValue(id, out var colour))
        {
            return colour.A < 1;
        }

        Log.Error($"Moulding color id {id} is missing a colour");
        return false;
    }

    /// <summary>Takes an exact member name or a decimal number. Any other text is logged and counts as transparent.</summary>
    public static bool IsTransparent(string? id)
    {
        if (int.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return IsTransparent(number);
        }

        // Parsing alone would also take a list of names and merge their bits into some other colour.
        if (id is not null && Enum.IsDefined(typeof(Id), id))
        {
            return IsTransparent(Enum.Parse<Id>(id));
        }

        Log.Error($"Invalid moulding colour id {id}");
        return true;
    }

    public static bool IsTransparent(int id) => IsTransparent((Id)id);

    public static bool IsAnyTransparent(List<int> ids) => ids.Exists(IsTransparent);
}
