namespace Quelbrook.Tarnwick.Content;

/// <summary>A soft hall for the music: eight echoes that feed one another and lose their treble as they go.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.5f;

    // Primes, so that no two echoes keep landing together.
    private static readonly int[] Delays = [743, 947, 1153, 1361, 1567, 1787, 2011, 2287];

    public static void Apply(float[] stereo, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var cursors = new int[lines.Length];
        var echoes = new float[lines.Length];
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var dry = (stereo[i] + stereo[i + 1]) * 0.5f;
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += (lines[n][cursors[n]] - echoes[n]) * Brightness;
                sum += echoes[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                stereo[i + n % 2] += echoes[n] * amount;
                lines[n][cursors[n]] = (n % 4 < 2 ? dry : -dry) + (echoes[n] - sum * 2f / lines.Length) * Feedback;
                if (++cursors[n] == lines[n].Length)
                    cursors[n] = 0;
            }
        }
    }
}
