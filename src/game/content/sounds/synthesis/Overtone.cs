namespace Quelbrook.Tarnwick.Content;

/// <summary>One mode of a ringing thing. Pitch, strength and sustain are relative to those of the note.</summary>
internal readonly record struct Overtone(float Ratio, float Strength, float Sustain, float Attack = 0.002f);
