namespace Quelbrook.Tarnwick;

/// <summary>The clip that plays for one effect.</summary>
public sealed record AudioData(AudioID Id, AudioClip Clip);
