/*
 * Turns every discovered verb into a subcommand, runs the one named in the arguments and returns
 * its exit code.
 */
using System.CommandLine;
using Drevanth.Playtest.Verbs;

namespace Drevanth.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Drives Drevanth as a tester would. The last line printed is one JSON object.");
        foreach (var verb in Discovery.All<Verb>())
        {
            root.Add(verb.ToCommand());
        }

        // Null turns off the library's own handling of Ctrl+C and SIGTERM.
        return root.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
