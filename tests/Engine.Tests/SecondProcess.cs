using System.Diagnostics;
using System.Reflection;

namespace Vorn.Tests;

/// <summary>Runs a static method of this assembly in a process of its own, for what one process cannot show.</summary>
internal static class SecondProcess
{
    /// <summary>What the method writes to the console can be read from the process's standard output.</summary>
    public static Process Start(Action<string> method, string argument) =>
        Process.Start(new ProcessStartInfo("dotnet",
            [typeof(SecondProcess).Assembly.Location, method.Method.DeclaringType!.FullName!, method.Method.Name, argument])
        {
            RedirectStandardOutput = true,
        })!;

    private static void Main(string[] args) =>
        Type.GetType(args[0])!.GetMethod(args[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!.Invoke(null, [args[2]]);
}
