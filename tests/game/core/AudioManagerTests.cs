/*
 * Plays a three-tune list through the audio manager in a test app and checks order, stopping,
 * restarting and survival of a scene reload. The constructor registers and loads a scene holding
 * the manager, then keeps its music source for the tests to inspect. Each clip counts its own
 * recordings, which shows when a tune has been made anew.
 */
using Tarnwick.Platform.Tests;

namespace Quelbrook.Tarnwick.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private const float FullVolume = 0.4f;

    private readonly TestApp app = new();
    private readonly AudioSource music;
    private readonly int[] recordings = new int[3];

    public AudioManagerTests()
    {
        // The builder runs on every load of the scene, so loading it again brings in a second
        // manager beside the first.
        App.Scenes.Register(scene => scene.AddChild(BuildManager()));
        App.Scenes.Load(0);
        app.Step();
        music = Manager.BGMPlayer;
    }

    private static AudioManager Manager => AudioManager.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_playlist_goes_round_in_order_and_a_second_start_changes_nothing()
    {
        List<string> heard = [];
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            // Asked on every frame, so a start that began the list afresh would never let it get
            // past A.
            Manager.PlayBGMQueue();
            app.Step();
            if (music.IsPlaying && heard.LastOrDefault() != music.Clip!.Name)
                heard.Add(music.Clip!.Name);
        }
        Assert.Equal(["A", "B", "C", "A"], heard);

        Manager.StopBGMQueue();
        app.Run(1);
        Assert.Equal((false, 0, null), (music.IsPlaying, music.Volume, music.Clip));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(0.74f)]
    public void A_start_during_the_fade_of_a_stop_brings_the_first_track_back_in_full(float delay)
    {
        // Six seconds take the queue beyond A, so hearing A after the restart shows that the list
        // begins again rather than resuming.
        Manager.PlayBGMQueue();
        app.Run(6);
        Manager.StopBGMQueue();
        app.Run(delay);
        Manager.PlayBGMQueue();

        app.Run(2);
        Assert.Equal((true, FullVolume, "A"), (music.IsPlaying, music.Volume, music.Clip?.Name));
        app.Run(3);
        Assert.Equal("B", music.Clip?.Name);
    }

    [Fact]
    public void A_pause_and_a_scene_change_during_a_fade_leave_one_manager_playing()
    {
        Manager.PlayBGMQueue();
        app.Run(1);
        Time.Scale = 0;
        // Killing the tweens cuts off any fade under way, and time stands still, yet the volume
        // must still end at full.
        Tween.KillAll();
        App.Scenes.Load(0);
        app.Run(1);

        // The survivor must be the first manager, recognised by the music source kept from the
        // constructor.
        Assert.Same(music, Assert.Single(App.Scenes.FindAll<AudioManager>()).BGMPlayer);
        Assert.Equal((true, FullVolume), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void A_tune_is_let_go_once_it_has_played_and_recorded_again_for_its_next_turn()
    {
        App.Audio.Connect();
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            Manager.PlayBGMQueue();
            app.Step();
        }
        // Recording runs on another thread.
        SpinWait.SpinUntil(() => Volatile.Read(ref recordings[0]) == 2, TimeSpan.FromSeconds(5));
        Assert.Equal("A", music.Clip!.Name);
        // A is heard twice in this run, so a count of 1 would mean its first recording had been
        // kept.
        Assert.Equal(2, Volatile.Read(ref recordings[0]));
    }

    private SceneObject BuildManager()
    {
        var audio = new SceneObject("Audio");
        return audio.With(
            new AudioManager
            {
                BGMPlayer = audio.Add(new AudioSource { Volume = FullVolume }),
                SFXPlayer = audio.Add(new AudioSource()),
                SFXList = [],
                BGMPlaylist =
                [
                    .. "ABC".Select(
                        (name, i) => new AudioClip($"{name}", 3, 1, _ => Interlocked.Increment(ref recordings[i]))
                    ),
                ],
            }
        );
    }
}
