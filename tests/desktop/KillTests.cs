/*
 * Runs a KillTrial three times on a virtual display, with a fixed seed.
 */
namespace Tarnwick.Desktop.Tests;

public sealed class KillTests
{
    [DisplayFact]
    public void Killing_the_program_while_it_saves_leaves_a_whole_park()
    {
        using var display = new VirtualDisplay();
        new KillTrial(seed: 1, display.Name).Run(times: 3);
    }
}
