namespace Quelbrook.Tarnwick;

/// <summary>A note or coin laid on the counter. The amount is in cents.</summary>
public readonly record struct ChangeMoney(int Amount, SceneObject Money);
