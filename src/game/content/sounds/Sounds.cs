/*
 * Holds the game's effects, footsteps, loops and music as static properties, some of which
 * SoundSetup hands to the audio manager. Apart from the tunes, each sound joins a length and a
 * level to a recipe that draws into a sample buffer. Effect and Takes both go through Clip, which
 * wraps the buffer in a seeded Waveform, runs the recipe, damps the result and then sets its
 * loudness. Engine takes a path of its own to stay loopable, and the tunes are recorded by their
 * own classes.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Every sound in the game, with its length in seconds and its level in decibels: the mixing desk.</summary>
public static class Sounds
{
    // The ear judges a short sound by about its loudest tenth of a second.
    private const float LoudnessWindow = 0.1f;

    /// <summary>
    /// Each length leaves room for the recipe's last stroke to ring: Bell's second note starts at
    /// 0.27 s and rings for 1.2 s, ending at 1.47 s of 1.5 s.
    /// </summary>
    public static IReadOnlyList<AudioData> Effects { get; } =
    [
        Effect(AudioID.Pick, 0.22f, -21, HandlingSounds.Pick),
        Effect(AudioID.Throw, 0.36f, -21, HandlingSounds.Throw),
        Effect(AudioID.Impact, 0.3f, -17, HandlingSounds.Impact),
        Effect(AudioID.Draw, 0.2f, -23, HandlingSounds.Draw),
        Effect(AudioID.Flip, 0.22f, -22, HandlingSounds.Flip),
        Effect(AudioID.Scanner, 0.17f, -22, TillSounds.Scanner),
        Effect(AudioID.Beep, 0.09f, -22, TillSounds.Beep),
        Effect(AudioID.Coin, 0.45f, -23, TillSounds.Coin),
        Effect(AudioID.Kaching, 1.3f, -18, TillSounds.Kaching),
        Effect(AudioID.DoorOpen, 0.45f, -21, DoorSounds.FridgeOpen),
        Effect(AudioID.DoorClose, 0.4f, -19, DoorSounds.FridgeClose),
        Effect(AudioID.SlidingDoor, 0.6f, -22, DoorSounds.FreezerLid),
        Effect(AudioID.EntranceOpen, 0.6f, -22, DoorSounds.EntranceOpen),
        Effect(AudioID.EntranceClose, 0.5f, -20, DoorSounds.EntranceClose),
        Effect(AudioID.Click, 0.08f, -24, SignalSounds.Click),
        Effect(AudioID.TrashCan, 0.7f, -20, HandlingSounds.BinLid),
        Effect(AudioID.LevelUp, 1.8f, -16, SignalSounds.LevelUp),
        Effect(AudioID.Construction, 1.9f, -19, HandlingSounds.Construction),
        Effect(AudioID.Bell, 1.5f, -23, SignalSounds.Bell),
    ];

    public static AudioClip[] Footsteps { get; } = Takes("Footstep", 0.2f, -23, OutdoorSounds.Footstep);

    public static AudioClip[] WaterSteps { get; } = Takes("WaterStep", 0.55f, -23, OutdoorSounds.WaterStep);

    public static AudioClip Splash { get; } = Clip("Splash", 1.3f, -16, OutdoorSounds.Splash);

    /// <summary>Two strokes of a broom, between silences, so it can be looped or played once.</summary>
    public static AudioClip Sweeping { get; } = Clip("Sweeping", 1, -22, OutdoorSounds.Sweeping);

    /// <summary>Two strokes of a mop, between silences, so it can be looped or played once.</summary>
    public static AudioClip Mopping { get; } = Clip("Mopping", 1.2f, -22, OutdoorSounds.Mopping);

    /// <summary>A seamless loop.</summary>
    public static AudioClip Engine { get; } =
        new("Engine", 2, channels: 1, samples => Level(OutdoorSounds.Engine(new Waveform(samples)), -24));

    public static IReadOnlyList<AudioClip> Playlist { get; } =
    [GatesOpen.Record(), UnderTheParasol.Record(), LazyRiver.Record()];

    private static AudioData Effect(AudioID id, float length, float level, Action<Waveform> recipe) =>
        new(id, Clip(id.ToString(), length, level, recipe));

    /// <summary>
    /// Runs one recipe four times with the seeds 97, 194, 291 and 388. The takes differ only
    /// because the recipe asks the waveform to Vary its pitch or timing; a recipe that never does
    /// so gains nothing from this.
    /// </summary>
    private static AudioClip[] Takes(string name, float length, float level, Action<Waveform> recipe) =>
        [.. Enumerable.Range(1, 4).Select(take => Clip($"{name}{take}", length, level, recipe, seed: take * 97))];

    /// <summary>
    /// Without a seed from Takes a clip uses 1, so a recipe that calls Vary, such as Kaching,
    /// starts from the same seed at every build.
    /// </summary>
    private static AudioClip Clip(string name, float length, float level, Action<Waveform> recipe, int seed = 1) =>
        new(
            name,
            length,
            channels: 1,
            samples =>
            {
                var sound = new Waveform(samples, seed);
                recipe(sound);
                // Damping comes before levelling, so that loudness is set on the sound as it will
                // be heard. The damped time grows with the clip: 0.13 s for Splash, 0.008 s for
                // Click.
                Level(sound.Damp(length * 0.1f), level);
            }
        );

    private static void Level(Waveform sound, float level) =>
        Loudness.Set(sound.Samples, level, Waveform.Frames(LoudnessWindow));
}
