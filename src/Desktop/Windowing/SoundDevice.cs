using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Plays the engine's mix on the system's sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static Mixer? _mixer;

    private readonly AudioStream _stream;

    private SoundDevice()
    {
        Audio.Output = _mixer = new Mixer();
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>None when there is no device: the game then plays silently.</summary>
    public static SoundDevice? Open()
    {
        // The system's sound libraries complain at length about every device that they do not find.
        using (new MutedStandardError())
        {
            Raylib.InitAudioDevice();
        }

        if (Raylib.IsAudioDeviceReady())
        {
            return new SoundDevice();
        }

        Log.Warning("No sound device was found; playing without sound.");
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            Raylib.PauseAudioStream(_stream);
        }
        else
        {
            Raylib.ResumeAudioStream(_stream);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => _mixer!.Render(new Span<float>(samples, (int)frames * Channels));
}
