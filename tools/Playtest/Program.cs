/*
 * Finds the verb named by the first word, lets it turn the other words into a piece of work, runs
 * that work and prints its report. Main ends with 0 when the work reached its aim and no error was
 * logged, 1 when it did not, and 2 when the words could not be understood. Work that ends in an
 * OperationCanceledException still gets its report, marked as stopped.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Vorn.Playtest;

/// <summary>Runs one verb, and prints what came of it as a last line of JSON.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static int Main(string[] words)
    {
        var verbs = Implementations.Of<Verb>();
        Func<JsonObject, bool> work;
        try
        {
            // Without words the name sought is null, so this throws before words[1..] could fail
            // on an empty array.
            var verb = verbs.FirstOrDefault(each => each.Name == words.FirstOrDefault())
                ?? throw new FormatException("Name one of the verbs.");
            var arguments = new Arguments(words[1..]);
            work = verb.Prepare(arguments);
            // Comes after Prepare, which has by then taken the words that it knows.
            arguments.RefuseTheRest();
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\nusage: Playtest VERB [--seed N] [--fps N]\n");
            Console.Error.WriteLine(string.Join('\n', verbs.Select(verb => $"  {verb.Usage}")));
            return Misused;
        }

        // Stopped at once, a game would leave its data folder behind.
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        return Run(work) ? 0 : Failed;
    }

    private static void Stop(PosixSignalContext signal)
    {
        // Cancel holds back the signal's default handling, which would end the process at once.
        signal.Cancel = true;
        Game.StopAll();
    }

    private static bool Run(Func<JsonObject, bool> work)
    {
        var errors = 0;
        Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error)
            {
                errors++;
                Console.Error.WriteLine(text);
            }
        };

        var report = new JsonObject();
        var reachedAim = false;
        Log.Guard(
            () =>
            {
                try
                {
                    // Stays false if the work throws, so the exit code is then 1.
                    reachedAim = work(report);
                }
                catch (OperationCanceledException stopped)
                {
                    Console.Error.WriteLine(stopped.Message);
                    report["stopped"] = true;
                }
            },
            "Playtest");
        report["errors"] = errors;
        Console.WriteLine(report.ToJsonString());
        return reachedAim && errors == 0;
    }
}
