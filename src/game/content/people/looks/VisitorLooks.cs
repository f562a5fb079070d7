/*
 * Lists the park's visitors, each a Person with a body, street clothes and swimwear, paired with a
 * ticket age. VisitorTemplates turns every entry of Aged into a customer template and passes the
 * age on to the Customer, while All gives the same Person objects without ages. Trunks and
 * Swimsuit shorten the commonest swimwear; the other entries spell theirs out. Since Person caches
 * its meshes, every customer built from one entry shares them.
 */
using static Quelbrook.Tarnwick.Content.Tones;
using static Quelbrook.Tarnwick.TicketTerminal.AgeCategory;
using AgeCategory = Quelbrook.Tarnwick.TicketTerminal.AgeCategory;

namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// The people who come to the park, each with the ticket age that they look. No swimwear is orange, which looks
/// like skin under water.
/// </summary>
public static class VisitorLooks
{
    /// <summary>
    /// The age is set by hand, not worked out from the body, so the two must be kept in step: here
    /// teens have height factors from 0.89 to 0.92 and adults from 0.97 to 1.05. Position matters
    /// as well, because the template's name is the index plus one. Person carries the street hat
    /// into the water when the swimwear has none, so both sun hats stay on. The visitor in the
    /// orange cap is given goggles, which replace it; without them the orange would go into the
    /// pool.
    /// </summary>
    public static IReadOnlyList<(Person Person, AgeCategory Age)> Aged { get; } =
    [
        (
            new Person(
                new(new(1.02f, 1.05f, 0.98f), Peach, Chestnut, HairStyle.Quiff),
                new(TopStyle.Tee, White, BottomStyle.Shorts, Khaki, Navy) { IsStriped = true, Shoes = Cherry },
                Trunks(Cherry, White)
            ),
            Adult
        ),
        (
            new Person(
                new(new(0.9f, 0.88f, 0.86f), Umber, Raven, HairStyle.Curls, Features.Lashes | Features.Earrings),
                new(TopStyle.Vest, Sun, BottomStyle.Skirt, Sun, White) { Shoes = Coral },
                Swimsuit(Violet, White)
            ),
            Teen
        ),
        (
            new Person(
                new(new(0.98f, 1.12f, 1.22f), Fair, Silver, HairStyle.Balding, Features.Moustache),
                new(TopStyle.Polo, Mint, BottomStyle.Trousers, Khaki, Leaf)
                {
                    Shoes = Leather,
                    Hat = HatStyle.SunHat,
                    HatColor = Straw,
                },
                new(TopStyle.Vest, White, BottomStyle.Shorts, Cherry, Cherry) { IsStriped = true }
            ),
            Senior
        ),
        (
            new Person(
                new(new(0.89f, 0.88f, 0.95f), Fair, Ginger, HairStyle.Bunches, Features.Lashes | Features.Freckles),
                new(TopStyle.Tee, Leaf, BottomStyle.Shorts, Denim, White) { Shoes = Sun },
                new(TopStyle.Tee, White, BottomStyle.Shorts, Violet, Violet) { IsStriped = true }
            ),
            Teen
        ),
        (
            new Person(
                new(new(1.05f, 1.18f, 1.04f), Bronze, Raven, HairStyle.Crop, Features.Beard),
                new(TopStyle.Tee, Cherry, BottomStyle.Trousers, Denim, White) { Shoes = Slate },
                Trunks(Sun, Navy)
            ),
            Adult
        ),
        (
            new Person(
                new(new(0.91f, 0.88f, 0.88f), Golden, Raven, HairStyle.Bob, Features.Lashes),
                new(TopStyle.Jumper, Pink, BottomStyle.Trousers, Navy, White) { Shoes = Violet },
                new(TopStyle.Cropped, Cherry, BottomStyle.Briefs, Cherry, White)
            ),
            Teen
        ),
        (
            new Person(
                new(new(0.92f, 1.02f, 1.12f), Tan, Silver, HairStyle.Bun, Features.Glasses | Features.Earrings),
                new(TopStyle.Jumper, Violet, BottomStyle.Skirt, Navy, White) { Shoes = Leather },
                Swimsuit(Navy, Pink) with
                {
                    Hat = HatStyle.SwimCap,
                    HatColor = Pink,
                }
            ),
            Senior
        ),
        (
            new Person(
                new(new(0.9f, 0.9f, 0.96f), Umber, Raven, HairStyle.Crop),
                new(TopStyle.Vest, Aqua, BottomStyle.Shorts, Slate, White)
                {
                    Shoes = Orange,
                    Hat = HatStyle.Cap,
                    HatColor = Orange,
                },
                Trunks(Leaf, Sun) with
                {
                    Hat = HatStyle.Goggles,
                    HatColor = Sun,
                }
            ),
            Teen
        ),
        (
            new Person(
                new(new(1, 0.94f, 0.86f), Peach, Blond, HairStyle.Ponytail, Features.Lashes),
                new(TopStyle.Tee, Coral, BottomStyle.Skirt, White, Aqua) { Shoes = Aqua },
                new(TopStyle.Cropped, Denim, BottomStyle.Briefs, Denim, Sun)
            ),
            Adult
        ),
        (
            new Person(
                new(new(1.03f, 0.95f, 0.95f), Tan, Silver, HairStyle.Curls, Features.Glasses),
                new(TopStyle.Jumper, Orange, BottomStyle.Trousers, Slate, White) { IsStriped = true, Shoes = Navy },
                Trunks(Denim, Pink)
            ),
            Senior
        ),
        (
            new Person(
                new(new(0.97f, 1.08f, 1.1f), Bronze, Chestnut, HairStyle.Bob, Features.Lashes | Features.Earrings),
                new(TopStyle.Tee, Aqua, BottomStyle.Skirt, Aqua, White)
                {
                    Shoes = Pink,
                    Hat = HatStyle.SunHat,
                    HatColor = Straw,
                },
                Swimsuit(Leaf, Sun)
            ),
            Adult
        ),
        (
            new Person(
                new(new(1, 1.1f, 1.16f), Fair, Silver, HairStyle.Quiff, Features.Beard),
                new(TopStyle.Polo, Denim, BottomStyle.Shorts, White, Sun) { Shoes = Leather },
                Trunks(Navy, White)
            ),
            Senior
        ),
    ];

    // After the list that it is read from.
    public static IReadOnlyList<Person> All { get; } = [.. Aged.Select(visitor => visitor.Person)];

    /// <summary>
    /// Leaves Hat at None, so Person fills in the street hat unless the caller sets headwear using
    /// with. Shoes stay null, which means bare feet. Trunks(Cherry, White) gives a bare chest and
    /// cherry shorts trimmed in white.
    /// </summary>
    private static Outfit Trunks(Color color, Color trim) => new(TopStyle.Bare, color, BottomStyle.Shorts, color, trim);

    /// <summary>
    /// One colour for both vest and briefs makes them read as a single piece. As with Trunks, a
    /// with expression can add headwear: the navy swimsuit gets its pink cap that way, and the
    /// others keep whatever hat was worn in the street.
    /// </summary>
    private static Outfit Swimsuit(Color color, Color trim) =>
        new(TopStyle.Vest, color, BottomStyle.Briefs, color, trim);
}
