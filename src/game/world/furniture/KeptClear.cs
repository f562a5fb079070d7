namespace Quelbrook.Tarnwick;

/// <summary>
/// Floor kept for people to stand and walk on, such as a line's places or a doorway: a piece may neither stand on it nor
/// hold a part out over it that people have to walk round.
/// </summary>
public sealed class KeptClear : Component;
