// The engine's services are static, so one host runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vorn.Tests;

/// <summary>A test with a fresh host on a temporary folder. An error in the log that the test did not expect fails it.</summary>
public abstract class HostedTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected HostedTest()
    {
        Log.Written += OnLogged;
        Host = Start();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("vorn-test-").FullName;
    protected Host Host { get; private set; }
    protected List<(LogLevel Level, string Text)> Logged { get; } = [];
    protected float FrameRate { get; set; } = 60;

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Written -= OnLogged;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, "Errors were logged:\n" + string.Join("\n", _errors.Distinct().Take(5)));
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame(1 / FrameRate);
        }
    }

    /// <summary>Runs frames for a span of real time.</summary>
    protected void Run(float seconds) => Frames(Maths.RoundToInt(seconds * FrameRate));

    protected void RunUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (var left = withinSeconds * FrameRate; !condition(); left--)
        {
            Assert.True(left > 0, $"Still waiting after {withinSeconds} s. Errors:\n{string.Join("\n", _errors.Take(3))}");
            Frames();
        }
    }

    /// <summary>Quits and starts again on the same folder.</summary>
    protected void Restart(Action? whileClosed = null, bool developerMode = false)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Host = Start(developerMode);
    }

    /// <summary>Asserts that an error with this text has been logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(_errors.RemoveAll(error => error.Contains(text)) > 0, $"No error with '{text}' was logged.");

    /// <summary>Bytes that an action allocates on this thread.</summary>
    protected static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private Host Start(bool developerMode = false) => new(new HostOptions(DataFolder, Seed: 1, DeveloperMode: developerMode));

    private void OnLogged(LogLevel level, string text)
    {
        Logged.Add((level, text));
        if (level == LogLevel.Error)
        {
            _errors.Add(text);
        }
    }
}
