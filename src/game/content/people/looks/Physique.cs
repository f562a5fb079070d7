namespace Quelbrook.Tarnwick.Content;

/// <summary>A person's build, as factors on an average adult's.</summary>
public readonly record struct Physique(float Height, float Breadth, float Waist)
{
    /// <summary>Limbs thicken with the trunk, but by less.</summary>
    public float Limbs => 0.5f + 0.5f * Breadth + 0.15f * Waist;
}
