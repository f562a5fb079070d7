namespace Tarnwick.Desktop.Tests;

/// <summary>
/// A test that needs a virtual display, and perhaps other tools. Without them it is skipped, except under CI, where it
/// must run.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute(params string[] tools)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = new[] { "Xvfb", "xdotool" }
            .Concat(tools)
            .Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))))
            .ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"Needs a virtual X display and its tools: {string.Join(" and ", missing)} not installed.";
    }
}
