/*
 * Joins the terminal before parsing, since parsing may already print usage or errors, then has
 * CommandLine call Play with the finished Launch.
 */
using Quelbrook.Tarnwick;

namespace Tarnwick.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Terminal.Join();
        return CommandLine.Run(args, Play);
    }

    private static int Play(Launch launch)
    {
        try
        {
            // Declared before the host, so it is released after it: the folder stays claimed until
            // the host has closed.
            using var claim = FolderClaim.Take(launch.DataFolder);
            using var host = new GameHost(launch);
            host.Run();
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or ContentException)
        {
            Terminal.Complain(problem.Message);
            return 1;
        }
    }
}
