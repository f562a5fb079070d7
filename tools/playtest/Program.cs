namespace Tarnwick.Playtesting;

internal static class Program
{
    private static int Main() => 0;
}
