namespace Quelbrook.Tarnwick;

/// <summary>Plays the sound effects and the music. It outlives scenes, so a tune carries on from title to park.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float FadeDuration = 0.75f;

    private Dictionary<AudioID, AudioClip> sfxLookup = [];
    private float originalBGMVolume;
    private bool isPlayingQueue;

    // Only this routine ever touches the music source, so a start and a stop cannot fight over it.
    private Routine? music;

    public required AudioSource BGMPlayer { get; init; }
    public required AudioSource SFXPlayer { get; init; }
    public required IReadOnlyList<AudioData> SFXList { get; init; }
    public required IReadOnlyList<AudioClip> BGMPlaylist { get; init; }

    public void PlaySFX(AudioID audioID) => PlaySFX(sfxLookup.GetValueOrDefault(audioID));

    public void PlaySFX(AudioClip? clip)
    {
        if (clip is not null)
            SFXPlayer.PlayOneShot(clip);
    }

    /// <summary>Starts the playlist from its first track, unless it is playing already.</summary>
    public void PlayBGMQueue(bool fade = true)
    {
        if (isPlayingQueue || BGMPlaylist.Count == 0)
            return;
        isPlayingQueue = true;
        TakeOverMusic(PlayBGMQueueRoutine(fade));
    }

    public void StopBGMQueue(bool fade = true)
    {
        if (!isPlayingQueue)
            return;
        isPlayingQueue = false;
        TakeOverMusic(StopBGMAsync(fade));
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Owner.KeepAcrossScenes();
        originalBGMVolume = BGMPlayer.Volume;
        sfxLookup = SFXList.ToDictionary(effect => effect.Id, effect => effect.Clip);
        VolumeSetting.Music.Apply();
        VolumeSetting.Effects.Apply();
    }

    private void TakeOverMusic(IEnumerator<Wait> steps)
    {
        music?.Stop();
        music = StartRoutine(steps);
    }

    private IEnumerator<Wait> PlayBGMQueueRoutine(bool fade)
    {
        for (var index = 0; ; index = (index + 1) % BGMPlaylist.Count)
        {
            var next = BGMPlaylist[(index + 1) % BGMPlaylist.Count];
            yield return Wait.For(PlayBGMAsync(BGMPlaylist[index], fade));
            App.Audio.Preload(next);
            yield return Wait.Until(() => !BGMPlayer.IsPlaying);
            // A recorded tune takes megabytes: only the one playing and the next are kept.
            if (BGMPlaylist[index] != next)
                App.Audio.Unload(BGMPlaylist[index]);
        }
    }

    private IEnumerator<Wait> PlayBGMAsync(AudioClip clip, bool fade)
    {
        App.Audio.Preload(clip);
        yield return Wait.For(FadeTo(0, fade));
        BGMPlayer.Clip = clip;
        BGMPlayer.Play();
        yield return Wait.For(FadeTo(originalBGMVolume, fade));
    }

    private IEnumerator<Wait> StopBGMAsync(bool fade)
    {
        yield return Wait.For(FadeTo(0, fade));
        BGMPlayer.Stop();
        BGMPlayer.Clip = null;
    }

    // Not a tween: leaving the park kills every tween, which would strand the volume half way.
    private IEnumerator<Wait> FadeTo(float volume, bool fade)
    {
        var from = BGMPlayer.Volume;
        for (var elapsed = 0f; fade && elapsed < FadeDuration; elapsed += Time.RealDelta)
        {
            BGMPlayer.Volume = float.Lerp(from, volume, Ease.OutQuad.At(elapsed / FadeDuration));
            yield return Wait.NextFrame;
        }
        BGMPlayer.Volume = volume;
    }
}
