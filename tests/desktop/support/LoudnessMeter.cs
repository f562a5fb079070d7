using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tarnwick.Desktop.Tests;

/// <summary>
/// A broadcast loudness meter: integrated loudness in LUFS, gated as broadcasters do, and the true peak in dBTP,
/// found between the samples as well as on them.
/// </summary>
public static partial class LoudnessMeter
{
    public static Reading Measure(Recording recording)
    {
        var file = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName() + ".raw");
        File.WriteAllBytes(file, MemoryMarshal.AsBytes(recording.Samples.AsSpan()).ToArray());
        try
        {
            using var meter = Process.Start(
                new ProcessStartInfo(
                    "ffmpeg",
                    $"-nostdin -hide_banner -nostats -f f32le -ar {recording.Rate} -ac 2 -i \"{file}\" "
                        + "-af ebur128=peak=true -f null -"
                )
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            )!;
            var report = meter.StandardError.ReadToEnd();
            meter.WaitForExit();
            Assert.True(meter.ExitCode == 0, report);
            return new Reading(Figure(IntegratedLine(), report), Figure(PeakLine(), report));
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static float Figure(Regex line, string report)
    {
        var found = line.Matches(report);
        Assert.True(found.Count > 0, $"The meter gave no such figure: {report}");
        // Silence reads as -inf, or as -70, the floor of the gate.
        var text = found[^1].Groups[1].Value;
        return text.Contains("inf") ? float.NegativeInfinity : float.Parse(text, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"I:\s+(-?[\d.]+|-?inf) LUFS")]
    private static partial Regex IntegratedLine();

    [GeneratedRegex(@"Peak:\s+(-?[\d.]+|-?inf) dBFS")]
    private static partial Regex PeakLine();

    /// <param name="Loudness">Integrated, in LUFS.</param>
    /// <param name="TruePeak">In dBTP.</param>
    public readonly record struct Reading(float Loudness, float TruePeak)
    {
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{Loudness:0.0} LUFS, true peak {TruePeak:0.0} dBTP");
    }
}

/// <summary>Interleaved left and right samples.</summary>
/// <param name="Rate">Frames a second.</param>
public sealed record Recording(float[] Samples, int Rate);
