/*
 * Builds the mesh and printed label of each boxed, bagged or bottled product from plain
 * measurements. A method picks one of the forms in Packaging, gives it a size or two (radius,
 * height) points, and passes a label whose colours come in the order ground, wave, ink. Caps, lids
 * and heaps go in through the form's own arguments, because it points their texture coordinates at
 * the label's white band before it adds the print. Nothing is kept between calls: each call models
 * its pack afresh.
 */
using static Quelbrook.Tarnwick.Content.Packaging;
using static Tarnwick.Platform.Color;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Everything that is sold in a printed pack.</summary>
internal static class PackedGoods
{
    private static readonly Color Steel = Hex("#D5DDE3");
    private static readonly Color Paper = Palette.White;

    /// <summary>
    /// The seams take 7% of the height at each end, so the print covers 0.24 - 2 × 0.0168 = 0.2064
    /// of it, and the texture is shaped to that, not to the whole bag.
    /// </summary>
    public static ProductModel Crisps() =>
        Bag(new(0.16f, 0.24f, 0.07f), new("Salty\nGulls", Hex("#1F8FE0"), Palette.Sun, Paper, Emblem.Gull));

    public static ProductModel Sweets() =>
        Bag(new(0.13f, 0.18f, 0.05f), new("Jelly\nSquids", Hex("#6B45C9"), Hex("#4FE0C0"), Paper, Emblem.Squid));

    /// <summary>
    /// On a carton the second colour does two jobs: it is the wave on the print and the paint of
    /// the box behind it, so it shows on the top and the narrow sides.
    /// </summary>
    public static ProductModel Biscuits() =>
        Carton(new(0.15f, 0.2f, 0.08f), new("Choco\nBuoys", Hex("#D9482F"), Hex("#6B3E26"), Paper, Emblem.Buoy));

    /// <summary>
    /// The label shrinks its type until the widest line fits 86% of the print, so a long first line
    /// makes the second smaller too.
    /// </summary>
    public static ProductModel Crackers() =>
        Carton(
            new(0.16f, 0.24f, 0.07f),
            new("Sandcastle\nSnaps", Hex("#3DBFD1"), Hex("#F2A93B"), Paper, Emblem.Castle)
        );

    public static ProductModel IceLollies() =>
        Carton(new(0.2f, 0.2f, 0.08f), new("Polar Paws", Hex("#2B6FD6"), Hex("#8FE3FF"), Paper, Emblem.Paw));

    public static ProductModel Plasters() =>
        Carton(new(0.12f, 0.16f, 0.05f), new("Oopsie\nPlasters", Paper, Palette.Coral, Hex("#D9382F"), Emblem.Plaster));

    /// <summary>
    /// The gable starts at 0.2, the carton's height, and is turned a quarter so that its 0.11
    /// length runs along the carton's width. Its 0.096 foot stays just inside the box, which is
    /// 0.097 deep once the lift of both prints is taken off. The spout begins at 0.215, below the
    /// slope (about 0.224 there), so its base is buried.
    /// </summary>
    public static ProductModel Juice() =>
        Carton(
            new(0.11f, 0.2f, 0.1f),
            new("Mango\nMermaid", Hex("#17B3A3"), Hex("#FF9F1C"), Paper, Emblem.Mango),
            gable =>
                gable
                    .Extrude(
                        new(0, 0.2f, 0),
                        [
                            new(-0.048f, 0),
                            new(0.048f, 0),
                            new(0.004f, 0.04f),
                            new(0.004f, 0.056f),
                            new(-0.004f, 0.056f),
                            new(-0.004f, 0.04f),
                        ],
                        0.11f,
                        new(0, 90, 0)
                    )
                    .Paint(Paper)
                    .Cylinder(new(0, 0.215f, 0.022f), new(0, 0.234f, 0.038f), 0.015f, 6)
        );

    /// <summary>
    /// The cap's centre is the carton's height plus half its own, 0.145 + 0.02 = 0.165, so a change
    /// to either height has to move it.
    /// </summary>
    public static ProductModel SunCream() =>
        Carton(
            new(0.095f, 0.145f, 0.055f),
            new("No-Lobster\nSPF 50", Hex("#FFD84D"), Hex("#FF8A3D"), Palette.Navy, Emblem.Sun),
            cap => cap.Paint(Palette.DeepWater).Box(new(0, 0.165f, 0), new(0.06f, 0.04f, 0.045f), 0.01f)
        );

    /// <summary>
    /// The tube stands on its cap, so the sleeve starts at 0.035, where the cap ends. The cap is
    /// 0.002 wider than the sleeve's foot, and its last point runs in to the axis to close that
    /// ledge.
    /// </summary>
    public static ProductModel AloeGel() =>
        Sleeved(
            new(0.03f, 0.035f),
            new(0.046f, 0.17f),
            new("Aloe\nThere", Hex("#DDF7D5"), Palette.Lawn, Hex("#1E7A45"), Emblem.Fronds),
            (Paper, [new(0.032f, 0), new(0.032f, 0.035f), new(0, 0.035f)]),
            (Palette.Lawn, [new(0.046f, 0.17f), new(0.03f, 0.186f), new(0, 0.19f)])
        );

    public static ProductModel Popcorn()
    {
        var heap = new MeshBuilder().Paint(Hex("#FFF0B8")).Flat().Sphere(new(0, 0.205f, 0), 0.038f, 5);
        // The ring of kernels reaches 0.044 + 0.032 = 0.076 from the axis, just inside the
        // sleeve's 0.078 mouth.
        foreach (var kernel in heap.Around(5))
            heap.Paint(Hex(kernel % 2 == 0 ? "#FFF0B8" : "#FFD966")).Sphere(new(0, 0.185f, 0.044f), 0.032f, 5);
        // The rim's profile ends in a disc at 0.18, which hides the inside of the tub and the
        // undersides of the kernels.
        return Sleeved(
            new(0.056f, 0),
            new(0.078f, 0.17f),
            new("Pier\nPopcorn", Hex("#E8433A"), Paper, Paper, Emblem.Popcorn),
            heap,
            (Paper, [new(0.081f, 0.168f), new(0.081f, 0.18f), new(0, 0.18f)])
        );
    }

    /// <summary>
    /// The lid's last point is lower than its edge, 0.155 against 0.16, which makes the top of the
    /// can dip.
    /// </summary>
    public static ProductModel Cola() =>
        Sleeved(
            new(0.047f, 0.01f),
            new(0.047f, 0.145f),
            new("Fizzy\nWave", Hex("#7A2E8E"), Palette.Coral, Paper, Emblem.Breaker),
            (Steel, [new(0.038f, 0), new(0.047f, 0.01f)]),
            (Steel, [new(0.047f, 0.145f), new(0.037f, 0.16f), new(0, 0.155f)])
        );

    public static ProductModel Lemonade() =>
        Bottle(Hex("#FFEB80"), Palette.Lawn, new("Lemon\nLagoon", Hex("#2FA866"), Hex("#FFE25A"), Paper, Emblem.Lemon));

    public static ProductModel Water() =>
        Bottle(
            Hex("#BFEBFF"),
            Palette.DeepWater,
            new("Tarn\nSpring", Paper, Palette.Water, Palette.DeepWater, Emblem.Peaks)
        );

    /// <summary>
    /// The stem's profile is left open at 0.24, but the nozzle's underside is at 0.237, so the open
    /// end is hidden inside it.
    /// </summary>
    public static ProductModel Shampoo() =>
        Sleeved(
            new(0.052f, 0),
            new(0.052f, 0.17f),
            new("Kelp\nMe", Hex("#B8F0E0"), Hex("#0F8B8D"), Hex("#0B5F63"), Emblem.Fronds),
            new MeshBuilder().Paint(Paper).Box(new(0.012f, 0.245f, 0), new(0.06f, 0.016f, 0.024f)),
            (Hex("#0F8B8D"), [new(0.052f, 0.17f), new(0.02f, 0.2f)]),
            (Paper, [new(0.02f, 0.2f), new(0.007f, 0.218f), new(0.007f, 0.24f)])
        );

    public static ProductModel Flask() =>
        Sleeved(
            new(0.055f, 0.02f),
            new(0.055f, 0.19f),
            new("Picnic\nPal", Palette.Coral, Hex("#FFE9C9"), Paper, Emblem.Sun),
            (Steel, [new(0.05f, 0), new(0.055f, 0.02f)]),
            (Steel, [new(0.055f, 0.19f), new(0.05f, 0.205f)]),
            (Palette.Navy, [new(0.05f, 0.205f), new(0.043f, 0.275f), new(0, 0.275f)])
        );

    /// <summary>
    /// The straw starts at 0.2, under the lid's peak of 0.218, so that it seems to pass through.
    /// </summary>
    public static ProductModel Milkshake() =>
        Sleeved(
            new(0.042f, 0),
            new(0.057f, 0.165f),
            new("Sea Cow\nShake", Hex("#FFB3CE"), Paper, Hex("#A82858"), Emblem.Seal),
            new MeshBuilder().Paint(Palette.Coral).Cylinder(new(0, 0.2f, 0), new(0.02f, 0.275f, 0), 0.007f, 4),
            (Paper, [new(0.06f, 0.163f), new(0.06f, 0.178f), new(0.036f, 0.21f), new(0, 0.218f)])
        );

    public static ProductModel IceCream() =>
        Tub(new("Vanilla\nIceberg", Hex("#3C9BE0"), Hex("#FFEFB8"), Paper, Emblem.Iceberg));

    public static ProductModel Sorbet() =>
        Tub(new("Berry\nBrrr", Hex("#FFE3F0"), Hex("#B5338A"), Hex("#7A1F6B"), Emblem.Berries));

    /// <summary>
    /// The cap starts at 0.253, just below the neck's end at 0.255, and is wider than it, so the
    /// open neck is covered.
    /// </summary>
    private static ProductModel Bottle(Color drink, Color cap, PackLabel label) =>
        Sleeved(
            new(0.052f, 0.035f),
            new(0.052f, 0.165f),
            label,
            (drink, [new(0.044f, 0), new(0.052f, 0.035f)]),
            (drink, [new(0.052f, 0.165f), new(0.044f, 0.205f), new(0.018f, 0.255f)]),
            (cap, [new(0.022f, 0.253f), new(0.022f, 0.28f), new(0, 0.28f)])
        );

    /// <summary>It is seen from above in a freezer, so its lid has the brand's colours too.</summary>
    private static ProductModel Tub(PackLabel label) =>
        Sleeved(
            new(0.066f, 0),
            new(0.077f, 0.115f),
            label,
            (label.Wave, [new(0.081f, 0.113f), new(0.081f, 0.135f), new(0.055f, 0.135f)]),
            (label.Ground, [new(0.055f, 0.135f), new(0, 0.14f)])
        );
}
