namespace Tarnwick.Platform;

/// <summary>What one collider can be told about another.</summary>
internal enum Contact
{
    TriggerEnter,
    TriggerExit,
    Collision,
}
