using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Keeps Raylib's messages off the terminal, and stops the program where Raylib would go on and crash.</summary>
internal static unsafe class NativeLog
{
    private const int NoWindowExitCode = 1;

    private static bool _isOpening;

    public static void Install()
    {
        _isOpening = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    public static void WindowOpened() => _isOpening = false;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (_isOpening && text.Contains("Failed to initialize GLFW"))
        {
            GiveUp("Vorn cannot open its window because there is no display to show it on.");
        }
        else if (_isOpening && (text.Contains("GLFW: Error") || text.Contains("Failed to initialize Window")))
        {
            // Raylib goes on after such an error, and crashes unless it was harmless.
            var detail = Logging.GetLogMessage((nint)format, (nint)arguments);
            if (detail.Contains("context", StringComparison.OrdinalIgnoreCase) || detail.Contains("GLX") || detail.Contains("WGL")
                || detail.Contains("NSGL") || detail.Contains("Failed to initialize Window"))
            {
                GiveUp("Vorn cannot open its window because the graphics driver does not offer OpenGL 3.3.");
            }
        }
        else if (text.StartsWith("SHADER:") && text.Contains("error"))
        {
            Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }

    // An exception cannot pass through the native code that called us.
    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(NoWindowExitCode);
    }
}
