namespace Quelbrook.Tarnwick.Content;

/// <summary>Brings sounds to a chosen level, so that a recipe only has to get its own layers in balance.</summary>
internal static class Loudness
{
    private const float HighestPeak = 0.8f;

    /// <summary>
    /// Scales the samples so that their loudest <paramref name="window"/> has the given power, in decibels below
    /// full scale, or as near as their peak allows.
    /// </summary>
    public static void Set(float[] samples, float decibels, int window)
    {
        double energy = 0;
        double most = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(most / window), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
