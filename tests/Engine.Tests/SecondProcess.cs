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

    /// <summary>Starts a game on the folder and writes "started", or the one line with which the start was refused.</summary>
    public static void TryToStart(string folder)
    {
        try
        {
            new Host(new HostOptions(folder)).Dispose();
            Console.Write("started");
        }
        catch (StartRefusedException refusal)
        {
            Console.Write(refusal.Message);
        }
    }

    /// <summary>A game that runs on the folder, having said "started", until a line comes to its standard input.</summary>
    public static Process StartHolding(string folder)
    {
        var game = Process.Start(new ProcessStartInfo("dotnet",
            [typeof(SecondProcess).Assembly.Location, typeof(SecondProcess).FullName!, nameof(Hold), folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        })!;
        Assert.Equal("started", game.StandardOutput.ReadLine());
        return game;
    }

    private static void Hold(string folder)
    {
        using var host = new Host(new HostOptions(folder));
        Preferences.Set("level", 9);
        Preferences.Flush();
        Console.WriteLine("started");
        Console.ReadLine();
    }

    /// <summary>Tries a start on the folder as a user without rights over what root made.</summary>
    public static (int Code, string Output) TryToStartAsPlainUser(string folder) =>
        OddFile.AsPlainUser("dotnet", typeof(SecondProcess).Assembly.Location, typeof(SecondProcess).FullName!, nameof(TryToStart), folder);

    private static void Main(string[] args) =>
        Type.GetType(args[0])!.GetMethod(args[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!.Invoke(null, [args[2]]);
}
