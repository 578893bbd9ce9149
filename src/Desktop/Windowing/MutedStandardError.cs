/*
 * Points the process's standard error descriptor at /dev/null on construction and back again on
 * Dispose, so that it reaches native code, which writes to the descriptor directly.
 */
using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>While it lasts, what native libraries write to standard error goes nowhere. Only Linux's need this.</summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Runs before the constructor's body, so it copies the descriptor while that is still
    /// untouched; -1, off Linux or on failure, turns the rest into nothing.
    /// </summary>
    private readonly int _original = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;

    public MutedStandardError()
    {
        if (_original >= 0)
        {
            using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            // The descriptor keeps /dev/null open by itself once the handle is closed.
            Replace((int)nowhere.DangerousGetHandle(), StandardError);
        }
    }

    public void Dispose()
    {
        if (_original >= 0)
        {
            Replace(_original, StandardError);
            Close(_original);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int with, int file);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
