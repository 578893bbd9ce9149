/*
 * Wraps one check as two opposites whose attributes inform null analysis; a text of blanks counts
 * as text.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Tells a text from no text.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? stringToCheck) => string.IsNullOrEmpty(stringToCheck);

    public static bool HasValue([NotNullWhen(true)] this string? stringToCheck) => !string.IsNullOrEmpty(stringToCheck);
}
