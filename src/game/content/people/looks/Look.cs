namespace Quelbrook.Tarnwick.Content;

/// <summary>What a person looks like whatever they wear.</summary>
public sealed record Look(Physique Physique, Color Skin, Color Hair, HairStyle HairStyle, Features Features = default);
