/*
 * Builds the meshes of the cleaning tools in two forms: whole, and parted into a head and a shaft
 * that can be stretched. Both forms draw their heads with the same three methods, so a change to a
 * head shows in both. Those methods expect the builder's paint to be set to the colour of the
 * fittings already, and change it as they go.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The cleaning tools. Each stands on its head at the origin, with 1.3 m of shaft up +Y.</summary>
public static class CleaningToolModels
{
    private const float Length = 1.3f;
    private const float ShaftRadius = 0.018f;

    private static readonly Color Wood = Color.Hex("#C8955A");
    private static readonly Color Steel = Color.Hex("#C3CDD6");

    /// <summary>Where the shaft comes out of each head.</summary>
    public const float Socket = 0.12f;

    /// <summary>
    /// Built on first use and then kept, so All can make a new array at each read and still hand
    /// out the same meshes.
    /// </summary>
    public static Mesh IndoorBroom => field ??= Whole(Steel, Palette.Coral, IndoorBroomHead);

    public static Mesh OutdoorBroom => field ??= Whole(Wood, Tones.Leaf, OutdoorBroomHead);

    public static Mesh Mop => field ??= Whole(Steel, Palette.DeepWater, MopHead);

    /// <summary>Each tool with its model, and the animator's bool that plays its stroke.</summary>
    public static (CleaningToolType Type, Mesh Model, string Stroke)[] All =>
        [
            (CleaningToolType.BroomIndoor, IndoorBroom, FigureControllers.IsSweeping),
            (CleaningToolType.BroomOutdoor, OutdoorBroom, FigureControllers.IsSweeping),
            (CleaningToolType.Mop, Mop, FigureControllers.IsMopping),
        ];

    /// <summary>
    /// Each head on its own, and a shaft a metre long from the socket up, to be stretched to where the hands are.
    /// </summary>
    public static (CleaningToolType Type, Mesh Head, Mesh Shaft, string Stroke)[] Parted =>
        field ??= [
            (
                CleaningToolType.BroomIndoor,
                Head(Palette.Coral, IndoorBroomHead),
                Stick(Steel),
                FigureControllers.IsSweeping
            ),
            (
                CleaningToolType.BroomOutdoor,
                Head(Tones.Leaf, OutdoorBroomHead),
                Stick(Wood),
                FigureControllers.IsSweeping
            ),
            (CleaningToolType.Mop, Head(Palette.DeepWater, MopHead), Stick(Steel), FigureControllers.IsMopping),
        ];

    private static Mesh Whole(Color shaft, Color fittings, Action<MeshBuilder> head)
    {
        // The shaft has to be drawn first, since it leaves the paint that the head's first shape
        // uses.
        var b = Shaft(shaft, fittings);
        head(b);
        return b.Build();
    }

    private static Mesh Head(Color fittings, Action<MeshBuilder> head)
    {
        // With no shaft drawn before it, the head needs its fittings colour set here.
        var b = new MeshBuilder().Paint(fittings);
        head(b);
        return b.Build();
    }

    /// <summary>
    /// Starts at the origin, not at Socket, so the user has to raise it. At one metre long, its Y
    /// scale is its length in metres: 1.18 reaches from the socket at 0.12 to the full 1.3.
    /// </summary>
    private static Mesh Stick(Color color) =>
        new MeshBuilder().Paint(color).Cylinder(default, Vector3.UnitY, ShaftRadius, 8).Build();

    private static void IndoorBroomHead(MeshBuilder b)
    {
        // The block spans about 0.098 to 0.153 in height, so the tufts, which end at 0.11, run up
        // into it.
        b.RoundedBox(new(0, 0.125f, 0), new(0.38f, 0.055f, 0.075f), 0.025f);
        b.Cone(new(0, 0.14f, 0), new(0, 0.23f, 0), 0.036f, 0.024f, 8);
        // Seven tufts, set wider at the floor than at the block: the outermost stand at 0.174
        // below and 0.15 above.
        for (var tuft = -3; tuft <= 3; tuft++)
        {
            // Remainders of negative numbers are negative in C#, so -3 % 2 is -1. Comparing with 0
            // works on both sides of the middle, where comparing with 1 would not.
            b.Paint(tuft % 2 == 0 ? Palette.Sun : Palette.Sun.Darker(0.12f));
            b.Cone(new(tuft * 0.058f, 0, 0), new(tuft * 0.05f, 0.11f, 0), 0.04f, 0.026f, 6);
        }
    }

    private static void OutdoorBroomHead(MeshBuilder b)
    {
        // The band uses the fittings colour, so it must come before the straw is painted. It wraps
        // the tufts where they gather, at 0.34.
        b.Cylinder(new(0, 0.33f, 0), new(0, 0.37f, 0), 0.056f, 8);
        b.Paint(Tones.Straw).Cone(new(0, 0.35f, 0), new(0, 0.43f, 0), 0.05f, 0.035f, 8);
        for (var tuft = -3; tuft <= 3; tuft++)
        {
            b.Paint(tuft % 2 == 0 ? Tones.Straw : Tones.Straw.Darker(0.14f));
            // The square lifts the outer tufts to give the broom a curved edge: 0 in the middle
            // and 0.027 at either end.
            b.Cone(new(tuft * 0.052f, 0.003f * tuft * tuft, 0), new(tuft * 0.007f, 0.34f, 0), 0.042f, 0.03f, 6);
        }
    }

    private static void MopHead(MeshBuilder b)
    {
        // The collar comes first, while the paint is still that of the fittings. The dome after it
        // fills the space inside the strands.
        b.Cone(new(0, 0.12f, 0), new(0, 0.21f, 0), 0.065f, 0.026f, 8);
        b.Paint(Palette.Sky).Dome(default, new(0.12f, 0.12f, 0.12f));
        foreach (var strand in b.Around(16))
        {
            // Both halves of a strand share this point, so that it bends without a gap.
            var knee = new Vector3(0, 0.045f, 0.1f);
            // Strands 0, 4, 8 and 12 are sky blue, odd ones are white darkened by 0.08, and the
            // other even ones are darkened by 0.
            b.Paint(strand % 4 == 0 ? Palette.Sky : Palette.White.Darker(strand % 2 * 0.08f));
            b.Capsule(new(0, 0.13f, 0.035f), knee, 0.022f, 0.028f, 5);
            b.Capsule(knee, new(0.06f, 0.02f, 0.125f + strand % 3 * 0.012f), 0.028f, 0.024f, 5);
        }
    }

    /// <summary>Leaves the pen in the colour of the fittings.</summary>
    private static MeshBuilder Shaft(Color color, Color fittings) =>
        new MeshBuilder()
            .Paint(color)
            .Cylinder(new(0, Socket, 0), new(0, Length, 0), ShaftRadius, 8)
            .Paint(fittings)
            .Capsule(new(0, Length - 0.16f, 0), new(0, Length, 0), 0.024f);
}
