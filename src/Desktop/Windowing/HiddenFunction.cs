using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>
/// Finds a function that a loaded library holds but does not export, by its name in the library's ELF symbol table.
/// It answers only on Linux, for a little-endian 64-bit library whose symbol table has not been stripped.
/// </summary>
internal static class HiddenFunction
{
    private const int SectionTableOffset = 0x28;
    private const int SectionEntrySizeOffset = 0x3A;
    private const int SectionCountOffset = 0x3C;
    private const uint SymbolTableType = 2;
    private const int SymbolSize = 24;
    private const int FunctionType = 2;
    private const byte Elf64 = 2;
    private const byte LittleEndian = 1;

    private static ReadOnlySpan<byte> ElfMagic => [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>The address of <paramref name="name"/> in the library that exports <paramref name="exported"/>; zero if it cannot be told.</summary>
    public static nint Find(nint library, string exported, string name)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, exported, out var known) || FileAt(known) is not { } file)
        {
            return 0;
        }

        try
        {
            var elf = File.ReadAllBytes(file);
            if (ValueOf(elf, exported) is not { } knownValue || ValueOf(elf, name) is not { } value)
            {
                return 0;
            }

            // Both lie at the same distance from where the library was loaded as they do in its file.
            var address = known - (nint)knownValue + (nint)value;
            return FileAt(address) == file ? address : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    /// <summary>The file that is mapped at an address of this process.</summary>
    private static string? FileAt(nint address)
    {
        // Each line: start-end permissions offset device inode path.
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = fields[0].Split('-');
            if (fields.Length == 6 && fields[5].StartsWith('/')
                && (ulong)address >= ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                && (ulong)address < ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            {
                return fields[5];
            }
        }

        return null;
    }

    private static ulong? ValueOf(ReadOnlySpan<byte> elf, string name)
    {
        if (!elf.StartsWith(ElfMagic) || elf[4] != Elf64 || elf[5] != LittleEndian)
        {
            return null;
        }

        var sections = elf[(int)BinaryPrimitives.ReadUInt64LittleEndian(elf[SectionTableOffset..])..];
        var entrySize = BinaryPrimitives.ReadUInt16LittleEndian(elf[SectionEntrySizeOffset..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(elf[SectionCountOffset..]);
        for (var index = 0; index < count; index++)
        {
            var section = sections[(index * entrySize)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) == SymbolTableType)
            {
                var names = Contents(elf, sections[((int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * entrySize)..]);
                if (Search(Contents(elf, section), names, name) is { } value)
                {
                    return value;
                }
            }
        }

        return null;
    }

    private static ReadOnlySpan<byte> Contents(ReadOnlySpan<byte> elf, ReadOnlySpan<byte> section) =>
        elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..]));

    private static ulong? Search(ReadOnlySpan<byte> symbols, ReadOnlySpan<byte> names, string name)
    {
        Span<byte> wanted = stackalloc byte[name.Length + 1];
        wanted[System.Text.Encoding.ASCII.GetBytes(name, wanted)] = 0;
        for (var start = 0; start + SymbolSize <= symbols.Length; start += SymbolSize)
        {
            var symbol = symbols.Slice(start, SymbolSize);
            var at = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if ((symbol[4] & 0xF) == FunctionType && names[at..].StartsWith(wanted))
            {
                return BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }

        return null;
    }
}
