/*
 * Describes litter as templates, pairing each kind with the tool that cleans it, the bits it
 * shows, its puff and its sound. Kind is the shared recipe: it captures those choices in a
 * factory, and the scene object with its parts is put together when that factory runs.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The three kinds of litter, one to a tool. Their numbers are in saves.</summary>
public static class LitterTemplates
{
    private const float Earshot = 15;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above Leaves, which passes
    /// it to Kind.
    /// </summary>
    private static readonly ParticleStyle Chaff = ParticleStyles.Dust with { Color = Tones.Khaki.WithAlpha(0.7f) };

    public static Template<Cleanable> Rubbish { get; } =
        Kind(1, "Rubbish", CleaningToolType.BroomIndoor, MessModels.Rubbish, ParticleStyles.Dust, Sounds.Sweeping);

    public static Template<Cleanable> Leaves { get; } =
        Kind(2, "Leaves", CleaningToolType.BroomOutdoor, MessModels.Leaves, Chaff, Sounds.Sweeping);

    public static Template<Cleanable> IceCream { get; } =
        Kind(3, "Ice cream", CleaningToolType.Mop, MessModels.IceCream, ParticleStyles.Bubbles, Sounds.Mopping);

    /// <summary>
    /// Must stay below the three properties, or it would collect them before they are set.
    /// </summary>
    public static IReadOnlyList<Template<Cleanable>> All { get; } = [Rubbish, Leaves, IceCream];

    private static Template<Cleanable> Kind(
        int id,
        string name,
        CleaningToolType tool,
        Template[] mess,
        ParticleStyle puff,
        AudioClip sound
    ) =>
        new(
            name,
            () =>
            {
                // The root comes first because the puff, the sound and the outline are attached to
                // it while the Cleanable's own initialiser is still running.
                var root = new SceneObject(name);
                return root.With(
                    new Cleanable
                    {
                        CleanableID = id,
                        ToolType = tool,
                        MessVisualTemplates = mess,
                        MessParticle = root.AddChild("Puff", new(0, 0.08f, 0)).Add(new ParticleEmitter(puff)),
                        AudioSource = root.Add(
                            new AudioSource
                            {
                                Group = VolumeSetting.Effects.Group,
                                Clip = sound,
                                MaxDistance = Earshot,
                            }
                        ),
                        OutlineHighlight = root.Add(new Outline()),
                    }
                );
            }
        );
}
