using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>
/// The left button's presses and releases, each as the system reported it. Raylib keeps only how the button stood at the end
/// of its poll, so a quick click or a tap on a touchpad, down and up between two frames, would leave no trace.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const int LeftButton = 0;
    private const int Pressed = 1;

    private static readonly Queue<bool> Left = new();

    // Raylib's own handler, which still hears every event after us.
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylib;

    /// <summary>Hears the buttons of the window that has just opened, where the window library lets us; else nothing changes.</summary>
    public static void Listen()
    {
        Left.Clear();
        _raylib = null;
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        var setHandler = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)HiddenFunction.Find(library, "PollInputEvents", "glfwSetMouseButtonCallback");
        if (setHandler != null)
        {
            _raylib = setHandler((nint)Raylib.GetWindowHandle(), &OnButton);
        }
    }

    /// <summary>Takes the oldest event not yet taken: whether the left button went down or up.</summary>
    public static bool TryNext(out bool down) => Left.TryDequeue(out down);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == LeftButton)
        {
            Left.Enqueue(action == Pressed);
        }

        if (_raylib != null)
        {
            _raylib(window, button, action, modifiers);
        }
    }
}
