/*
 * Runs the real program as a child process in situations where it must stop by itself, and checks
 * its exit code and what it wrote. Each test builds a RunningProgram, waits for its exit and then
 * asserts, and disposal clears up. Refusals must end with code 1, questions with code 0. Passing
 * null for the display starts the program without one.
 */
namespace Tarnwick.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--fly")]
    [InlineData("--slot 4")]
    [InlineData("--size 1280")]
    [InlineData("--size 10x10")]
    [InlineData("--seed lucky")]
    public void A_bad_option_prints_the_usage_and_fails(string options)
    {
        using var program = new RunningProgram(null, options);

        var (code, output, errors) = program.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("Usage:", output);
        // An unhandled .NET exception would put its type name on the error stream, so this tells a
        // handled refusal from a crash.
        Assert.DoesNotContain("Exception", errors);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.")]
    public void Questions_are_answered_without_a_display(string options, string answer)
    {
        using var program = new RunningProgram(null, options);

        var (code, output, _) = program.WaitForExit();

        Assert.Equal(0, code);
        Assert.Contains(answer, output);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_sentence() => AssertRefuses(null, "display");

    [DisplayFact]
    public void Without_OpenGL_it_says_so_in_one_sentence()
    {
        // The X server runs here without its GLX extension, so a display is present but OpenGL on
        // it is not.
        using var display = new VirtualDisplay("-extension GLX");
        AssertRefuses(display, "OpenGL 3.3");
    }

    [DisplayFact]
    public void A_second_copy_keeps_off_the_saves_of_the_first()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningProgram(display, "--size 640x360 --debug");
        // Starting the second copy before this point would leave it open which of the two comes
        // first.
        first.WaitUntil(() => first.HasPrinted("is on screen"), "the first copy ran");

        // Sharing the folder is what makes the copies clash. The second only borrows it, and is
        // disposed before the first, which deletes it.
        using var second = new RunningProgram(display, "", folder: first.Folder);
        var (code, _, errors) = second.WaitForExit();

        Assert.Equal((1, "Tarnwick is already running."), (code, errors.Trim()));
    }

    private static void AssertRefuses(VirtualDisplay? display, string reason)
    {
        using var program = new RunningProgram(display, "");

        var (code, _, errors) = program.WaitForExit();

        Assert.Equal(1, code);
        // Single fails on no lines as well as on two, so a stack trace after the reason would not
        // pass.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
