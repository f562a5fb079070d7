namespace Tarnwick.Platform;

/// <summary>
/// Plays clips. Whether it is playing follows the simulation's real time, never the device, so a game runs the same
/// with or without one.
/// </summary>
public sealed class AudioSource : Component
{
    private const float FullVolumeDistance = 1;
    private const float WidestPan = 0.7f;

    private Voice? voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }

    public AudioGroup? Group { get; init; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; init; }

    /// <summary>Makes it a sound in the world, heard from its side and fading to nothing at this distance.</summary>
    public float? MaxDistance { get; init; }

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => IsAlive && App.IsRunning && Time.RealNow < endsAt;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Owner.IsActiveInScene)
            return;
        endsAt = Loop ? double.PositiveInfinity : Time.RealNow + Clip.Length;
        App.Audio.Mixer?.Start(voice = new Voice(this, Clip, Loop), isDispensable: false);
    }

    /// <summary>Plays a clip to its end, over whatever else is sounding.</summary>
    public void PlayOneShot(AudioClip clip) =>
        App.Audio.Mixer?.Start(new Voice(this, clip, loops: false), isDispensable: true);

    public void Stop()
    {
        endsAt = 0;
        if (voice is not null)
            App.Audio.Mixer?.Release(voice);
        voice = null;
    }

    protected override void OnDisable() => Stop();

    /// <summary>The gain of the left and right side, as heard from the camera.</summary>
    internal Vector2 StereoGain()
    {
        var gain = Volume * (Group?.Gain ?? 1);
        if (MaxDistance is not { } reach)
            return new Vector2(gain);
        // A paused world is a quiet one: no engine drones on behind a menu.
        if (Time.Scale == 0)
            return Vector2.Zero;

        var offset = Vector3.Transform(
            Transform.Position - App.Camera.Position,
            Quaternion.Conjugate(App.Camera.Rotation)
        );
        var distance = MathF.Max(offset.Length(), FullVolumeDistance);
        var nearness = Maths.Clamp01((reach - distance) / (reach - FullVolumeDistance));
        var pan = offset.X / distance * WidestPan;
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * gain * nearness * MathF.Sqrt(nearness);
    }
}
