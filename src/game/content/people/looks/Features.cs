namespace Quelbrook.Tarnwick.Content;

/// <summary>The details that tell one face from another.</summary>
[Flags]
public enum Features
{
    Lashes = 1,
    Glasses = 2,
    Moustache = 4,
    Beard = 8,
    Earrings = 16,
    Freckles = 32,
}
