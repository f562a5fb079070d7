using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Size">The window's size, or null for one that suits the display.</param>
internal sealed record Launch(LaunchOptions Game, string DataFolder, (int Width, int Height)? Size, int Seed);
