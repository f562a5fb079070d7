namespace Quelbrook.Tarnwick.Content;

/// <summary>Builds the audio manager. It is made at boot, since the game can start in either scene.</summary>
public static class SoundSetup
{
    // Keeps the tunes well under the effects.
    private const float MusicVolume = 0.35f;

    public static SceneObject Build()
    {
        var audio = new SceneObject("Audio");
        return audio.With(
            new AudioManager
            {
                BGMPlayer = audio.Add(new AudioSource { Group = VolumeSetting.Music.Group, Volume = MusicVolume }),
                SFXPlayer = audio.Add(new AudioSource { Group = VolumeSetting.Effects.Group }),
                SFXList = Sounds.Effects,
                BGMPlaylist = Sounds.Playlist,
            }
        );
    }
}
