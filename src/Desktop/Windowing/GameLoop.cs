using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Turns a host in real time, with a window's input and picture.</summary>
internal sealed class GameLoop(Host host, GameWindow window, SoundDevice? sound)
{
    private const int MinimisedFrameRate = 10;

    // Of a frame. Waking a little early leaves the last word to a screen of the same rate, so that no refresh is missed.
    private const double LongestWait = 0.97;

    /// <summary>Set from the thread of a signal. The loop ends before its next frame, as it does for a closed window.</summary>
    private static volatile bool _endAsked;

    private readonly Action _draw = window.Draw;
    private long _frameStart = Stopwatch.GetTimestamp();
    private bool _isPaused;

    /// <summary>The ways a process is asked to end: by a desktop session or <c>kill</c>, by Ctrl+C, and by a terminal that closes.</summary>
    private static readonly PosixSignal[] Requests = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>
    /// Lets the process be asked to end and end like a closed window: the host then quits in order. Left to the runtime, the
    /// process would stop where it stands, and a screen could not keep what it holds. A second request, to a game that has not
    /// ended by then, ends the process at once.
    /// </summary>
    public static IDisposable EndWhenAsked() => new Registrations([.. Requests.Select(request => PosixSignalRegistration.Create(request, signal =>
    {
        signal.Cancel = !_endAsked;
        _endAsked = true;
    }))]);

    /// <summary>Plays until the window is closed, the game quits or the process is asked to end.</summary>
    public void Run()
    {
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        while (!window.CloseRequested && !Application.QuitRequested && !_endAsked)
        {
            Frame();
        }
    }

    private sealed class Registrations(PosixSignalRegistration[] all) : IDisposable
    {
        public void Dispose() => Array.ForEach(all, registration => registration.Dispose());
    }

    /// <summary>Waits until a frame is due, then plays and shows it.</summary>
    private void Frame()
    {
        if (window.IsMinimised != _isPaused)
        {
            _isPaused = window.IsMinimised;
            host.SetPaused(_isPaused);
            sound?.SetPaused(_isPaused);
        }

        var seconds = WaitForFrame(_isPaused ? MinimisedFrameRate : Application.TargetFrameRate);
        window.FeedInput();
        if (!_isPaused)
        {
            host.Drawing += _draw;
            host.Frame(seconds);
            host.Drawing -= _draw;
        }

        ResizeAsAsked();
        window.Present();
    }

    private void ResizeAsAsked()
    {
        if (Screen.RequestedSize is var (width, height))
        {
            Screen.RequestedSize = null;
            if ((width, height) != (Screen.Width, Screen.Height))
            {
                window.Resize(width, height);
            }
        }
    }

    private float WaitForFrame(int frameRate)
    {
        var left = frameRate > 0 ? LongestWait / frameRate - Stopwatch.GetElapsedTime(_frameStart).TotalSeconds : 0;
        if (left > 0)
        {
            Raylib.WaitTime(left);
        }

        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}
