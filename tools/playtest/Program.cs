/*
 * Hands the arguments to one root command that gathers the playtest subcommands, and returns the
 * invoked command's result as the exit code.
 */
using System.CommandLine;

namespace Tarnwick.Playtesting;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays Tarnwick by script.")
        {
            ScriptCommands.Play(),
            ScriptCommands.Shots(),
            MonkeyCommand.Create(),
            SavesCommand.Create(),
            PreviewCommand.Create(),
            BenchCommand.Create(),
        }
            .Parse(args)
            .Invoke();
}
