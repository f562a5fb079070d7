namespace Tarnwick.Platform;

/// <summary>The mouse or one finger. Positions are window pixels; see <see cref="Widget.ToLocal"/>.</summary>
/// <param name="Id">Tells fingers apart.</param>
/// <param name="Cancelled">The press ended without being released: it must not act.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default, bool Cancelled = false);
