using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>The real game on a temporary data folder, played through the same keys and pointer as by a person.</summary>
public sealed partial class Game : IDisposable
{
    private const float UsualPatience = 10;

    private readonly GameOptions _options;

    /// <summary>Set from the thread of a signal: each game stops at its next frame, and ends as usual, its data folder with it.</summary>
    private static volatile bool _stopping;

    public Game(GameOptions? options = null)
    {
        _options = options ?? new GameOptions();
        Log.Written += OnLogged;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after each frame, for a pilot or a recorder that works alongside the script.</summary>
    public event Action? FrameEnded;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vorn-play-").FullName;

    public Host Host { get; private set; } = null!;

    /// <summary>The length of a frame on the game's clock.</summary>
    public float FrameSeconds => 1 / _options.FrameRate;

    /// <summary>Is handed each frame to run, so that it can be measured.</summary>
    public Action<Action> FrameWrapper { get; set; } = frame => frame();

    private Action OneFrame => field ??= () => Host.Frame(FrameSeconds);

    public static void StopAll() => _stopping = true;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (_stopping)
            {
                throw new OperationCanceledException("The playtest was told to stop.");
            }

            FrameWrapper(OneFrame);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets real time pass, which also goes on in a pause.</summary>
    public void Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Plays on until a condition holds, or fails with its source text.</summary>
    public void WaitFor(
        Func<bool> condition,
        float seconds = UsualPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitFor(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Plays on until a text can be read, or a control of that name can be pressed.</summary>
    public void WaitFor(string text, float seconds = UsualPatience) => WaitFor(() => Sees(text) || CanClick(text), seconds, $"\"{text}\"");

    /// <summary>Plays on until a state of this type is the active one, and returns it.</summary>
    public T WaitFor<T>(float seconds = UsualPatience) where T : StateBase
    {
        WaitFor(() => State is T, seconds, typeof(T).Name);
        return (T)State!;
    }

    public bool TryWaitFor(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    /// <summary>Quits in order and starts again on the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Start();
    }

    public void Dispose()
    {
        Host?.Dispose();
        Log.Written -= OnLogged;
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private int FramesIn(float seconds) => Maths.RoundToInt(seconds * _options.FrameRate);

    private void Start()
    {
        Host = new Host(new HostOptions(DataFolder, _options.Seed, DeveloperMode: _options.DeveloperMode));
        Screen.Resize(_options.Width, _options.Height);
        VornGame.Install();
        _options.Starting?.Invoke(Host);
        Scene.Load(_options.Scene);
    }
}
