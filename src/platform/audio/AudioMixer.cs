namespace Tarnwick.Platform;

/// <summary>Where the game's thread and the audio device's meet: one starts and steers voices, the other pulls.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;

    private const int MaxVoices = 64;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    internal AudioMixer() { }

    /// <summary>Fills a buffer with the next interleaved left and right samples. Safe to call from any thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.IsFinished);
            limiter.Apply(buffer);
        }
    }

    /// <param name="isDispensable">Whether the voice may be left out when too many sound already.</param>
    internal void Start(Voice voice, bool isDispensable)
    {
        lock (gate)
        {
            if (isDispensable && voices.Count >= MaxVoices)
                return;
            Steer(voice);
            voices.Add(voice);
        }
    }

    internal void Release(Voice voice)
    {
        lock (gate)
            voice.Release();
    }

    /// <summary>Brings every voice up to date with its source.</summary>
    internal void Steer()
    {
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Failure is { } failure)
                {
                    Log.Error($"The sound {voices[i].Clip.Name} could not be made: {failure}");
                    voices.RemoveAt(i);
                }
                else
                {
                    Steer(voices[i]);
                }
            }
        }
    }

    private static void Steer(Voice voice)
    {
        // A one-shot rings on as it was when its source is destroyed under it.
        if (voice.Source.IsAlive)
            voice.Steer(voice.Source.StereoGain());
    }
}
