namespace Tarnwick.Platform;

/// <summary>The faders, and the way out to a device. With no device connected no sample is ever made or mixed.</summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioGroup> groups = [];

    internal AudioMixer? Mixer { get; private set; }

    /// <summary>The fader of that name, which starts at 0 dB.</summary>
    public AudioGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new();

    /// <summary>Makes sounds audible from now on. The host's device pulls from the mixer that this answers.</summary>
    public AudioMixer Connect() => Mixer ??= new AudioMixer();

    /// <summary>Has a clip made ahead of its first use. The task ends when it is ready, or at once with no device.</summary>
    public Task Preload(AudioClip clip) => Mixer is null ? Task.CompletedTask : clip.Prepare();

    /// <summary>Lets go of a clip's samples. A voice that still plays it keeps them until it ends.</summary>
    public void Unload(AudioClip clip) => clip.Forget();

    internal void Step() => Mixer?.Steer();
}
