using System.Diagnostics;

namespace Vorn.Tests;

/// <summary>Makes what a careless user or a strange disk can leave at a name: things that only a Unix system, and root, can make.</summary>
public static class OddFile
{
    public const string Pipe = "a pipe";
    public const string Device = "the zero device";
    public const string Oversized = "an oversized file";

    /// <summary>
    /// Why the odd files cannot be made here, if they cannot. In CI nothing is skipped: a test that cannot make them there fails,
    /// rather than let a run pass that never tried them.
    /// </summary>
    public static string? Missing { get; } =
        Environment.GetEnvironmentVariable("CI") == "true" ? null
        : OperatingSystem.IsWindows() ? "Pipes and devices are made on Unix only."
        : Environment.UserName != "root" ? "Devices and immutable files are made by root only."
        : null;

    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case Pipe:
                Run("mkfifo", path);
                break;
            case Device:
                Run("mknod", path, "c", "1", "5");
                break;
            case Oversized:
                // Sound JSON, only too large for a store: just over sixteen megabytes.
                File.WriteAllText(path, $$"""{"level": 7, "filler": "{{new string('x', 16 * 1024 * 1024)}}"}""");
                break;
            default:
                throw new ArgumentException($"No odd file is called {kind}.", nameof(kind));
        }
    }

    /// <summary>A file that not even root may change, move or remove until <see cref="Free"/>.</summary>
    public static void MakeImmutable(string path) => Run("chattr", "+i", path);

    public static void Free(string path) => Run("chattr", "-i", path);

    /// <summary>Runs a command as a plain user, and gives what it wrote and its exit code.</summary>
    public static (int Code, string Output) AsPlainUser(params string[] command)
    {
        var start = new ProcessStartInfo("setpriv", ["--reuid=nobody", "--regid=nogroup", "--clear-groups", "--", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors);
    }

    public static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{command} failed: {errors}");
        }
    }
}
