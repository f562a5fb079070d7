/*
 * Defines the hireable people as four lists, one for each job, built once when the class is
 * initialised. Each list passes one outfit and its looks to InUniform, which makes a Person for
 * each look. Staff picks from a list by position, so the order decides which catalogue entry gets
 * which face.
 */
using static Quelbrook.Tarnwick.Content.Tones;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The people who can be hired: two for each job, in that job's uniform.</summary>
public static class StaffLooks
{
    /// <summary>
    /// Each look opens with height, breadth and waist factors. Height stays 1 for all staff,
    /// because StaffFigure, unlike VisitorFigure, does not pass it to the animator.
    /// </summary>
    public static IReadOnlyList<Person> Cashiers { get; } =
        InUniform(
            new(TopStyle.Polo, Coral, BottomStyle.Trousers, Navy, White) { Hat = HatStyle.Visor, HatColor = Navy },
            new(new(1, 0.93f, 0.88f), Tan, Chestnut, HairStyle.Ponytail, Features.Lashes | Features.Earrings),
            new(new(1, 1, 0.97f), Fair, Ginger, HairStyle.Crop, Features.Freckles)
        );

    public static IReadOnlyList<Person> Janitors { get; } =
        InUniform(
            new(TopStyle.Jumper, Leaf, BottomStyle.Trousers, Leaf, Sun)
            {
                Apron = Navy,
                Hat = HatStyle.Cap,
                HatColor = Leaf,
            },
            new(new(1, 1.08f, 1.12f), Golden, Silver, HairStyle.Crop, Features.Moustache),
            new(new(1, 0.98f, 0.98f), Umber, Raven, HairStyle.Bunches, Features.Lashes)
        );

    public static IReadOnlyList<Person> Sorters { get; } =
        InUniform(
            new(TopStyle.Tee, Orange, BottomStyle.Trousers, Slate, White)
            {
                IsStriped = true,
                Hat = HatStyle.HardHat,
                HatColor = Sun,
            },
            new(new(1, 1.15f, 1.02f), Bronze, Raven, HairStyle.Crop, Features.Beard),
            new(new(1, 0.98f, 0.92f), Peach, Blond, HairStyle.Bob, Features.Lashes)
        );

    public static IReadOnlyList<Person> Stockers { get; } =
        InUniform(
            new(TopStyle.Polo, White, BottomStyle.Shorts, Navy, Aqua) { Apron = Aqua },
            new(new(1, 0.92f, 0.9f), Golden, Raven, HairStyle.Bun, Features.Lashes | Features.Glasses),
            new(new(1, 1.02f, 0.98f), Umber, Chestnut, HairStyle.Curls)
        );

    /// <summary>
    /// The with expression copies the uniform, adding the shoes and badge common to all jobs; shoes
    /// or a badge setting given in a list above would be overwritten here.
    /// </summary>
    private static Person[] InUniform(Outfit uniform, params Look[] looks) =>
        [.. looks.Select(look => new Person(look, uniform with { Shoes = Slate, HasBadge = true }))];
}
