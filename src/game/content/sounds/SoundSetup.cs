namespace Quelbrook.Tarnwick.Content;

/// <summary>Builds the audio manager. It is made at boot, since the game can start in either scene.</summary>
public static class SoundSetup
{
    // Behind the player's faders: at their usual places the tunes sit under the effects, and the park is as loud as
    // players are used to.
    private const float MusicTrim = -5.7f;
    private const float EffectsTrim = 6;

    public static SceneObject Build()
    {
        VolumeSetting.Music.Group.Trim = MusicTrim;
        VolumeSetting.Effects.Group.Trim = EffectsTrim;
        var audio = new SceneObject("Audio");
        return audio.With(
            new AudioManager
            {
                BGMPlayer = audio.Add(new AudioSource { Group = VolumeSetting.Music.Group }),
                SFXPlayer = audio.Add(new AudioSource { Group = VolumeSetting.Effects.Group }),
                SFXList = Sounds.Effects,
                BGMPlaylist = Sounds.Playlist,
            }
        );
    }
}
