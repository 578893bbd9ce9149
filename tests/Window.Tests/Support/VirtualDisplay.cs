using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorn.Tests;

/// <summary>An X server of the tests' own, started on first use, and a hand on its mouse and keys.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private Process? _server;
    private string? _name;

    public string Name => _name ??= Start();

    /// <summary>The game's window, or none while it has not appeared.</summary>
    public string? Window => Run("search", "--onlyvisible", "--name", "^Vorn$") is { Length: > 0 } id ? id : null;

    /// <summary>Makes the windows that this process opens appear here.</summary>
    public void Enter() => SetNativeVariable("DISPLAY", Name, overwrite: 1);

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Run(params object[] command)
    {
        var start = new ProcessStartInfo("xdotool", command.Select(word => $"{word}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Sends the window the message that a window manager sends for its close button.</summary>
    public void PressCloseButton()
    {
        const int ClientMessage = 33;
        const int BitsPerItem = 32;
        var window = nint.Parse(Window!);
        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (BitsPerItem, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked to stop, the server removes its socket; killed, it would leave it behind.
        const int Terminate = 15;
        if (_server is not null)
        {
            SendSignal(_server.Id, Terminate);
            _server.WaitForExit();
            _server.Dispose();
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    private string Start()
    {
        // The server picks a free display and prints its number when it is ready.
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "1400x900x24"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        return ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }
}
