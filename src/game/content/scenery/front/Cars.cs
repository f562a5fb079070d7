/*
 * Makes the templates from which passing cars are created. Each entry in All pairs a name with a
 * drawing method, and these build on each other: Chassis lays the body, Cabin or Van adds what
 * stands on it, and some models add a load. Template turns the drawing into one mesh on first use,
 * and Assemble joins that mesh with wheels, headlights and the components for them. The wheel and
 * beam meshes are made once and shared by all cars.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The cars that pass the park. Each is modelled facing +Z, about 4 m long.</summary>
internal static class Cars
{
    private const float WheelRadius = 0.38f;
    private const float HalfTrack = 0.8f;
    private const float HalfWheelbase = 1.2f;
    private const float Nose = 1.95f;

    private static readonly Color Glass = Color.Hex("#3D6E96");
    private static readonly Mesh Wheel = ModelWheel();
    private static readonly Mesh Beams = ModelBeams();

    public static readonly Template<Car>[] All =
    [
        Template("Runabout", b => Runabout(b, Palette.Coral)),
        Template("Estate", Estate),
        Template("Taxi", Taxi),
        Template("Camper", b => Van(b, Palette.Water).Append(Surfboard(2.25f, Palette.Sun))),
        Template("Ice-cream van", IceCreamVan),
        Template("Pickup", Pickup),
    ];

    private static Template<Car> Template(string name, Action<MeshBuilder> model)
    {
        // The body is built when the first car of this template is created, and later ones share
        // it. A model can't vary from car to car, so another colour needs another template.
        var body = new Lazy<Mesh>(() =>
        {
            var b = new MeshBuilder();
            model(b);
            return b.Build();
        });
        return new(name, () => Assemble(new SceneObject(name).With(new MeshRenderer(body.Value, Material.Glossy))));
    }

    private static SceneObject Assemble(SceneObject car)
    {
        // This query is lazy: no wheel exists until the spread below walks it, and walking it
        // twice would add four more. A corner's Y is a distance along z, and the hubs sit one
        // wheel radius up so that the tyres touch the ground.
        var wheels = new Plot(-HalfTrack, -HalfWheelbase, HalfTrack, HalfWheelbase).Corners.Select(hub =>
            car.AddChild("Wheel", new(hub.X, WheelRadius, hub.Y)).Add(new MeshRenderer(Wheel))
        );
        var beams = car.AddChild("Headlights").With(new MeshRenderer(Beams, Material.Unlit) { CastsShadow = false });
        beams.Active = false;
        return car.With(
            new Car { Wheels = [.. wheels], EngineSound = Sounds.Engine },
            new LightEmitter { LightObjects = [beams] }
        );
    }

    private static void Runabout(MeshBuilder b, Color paint)
    {
        Chassis(b, paint);
        Cabin(b, -1.25f, 0.8f, 1.75f, paint);
    }

    private static void Estate(MeshBuilder b)
    {
        Chassis(b, Palette.DeepWater);
        Cabin(b, -1.85f, 0.85f, 1.75f, Palette.White);
        b.Paint(Paints.Bark).RoundedBox(new(0, 1.97f, -0.9f), new(1, 0.3f, 0.7f), 0.06f, 1);
        b.Paint(Paints.Pink).Torus(new(0, 1.97f, -0.05f), 0.33f, 0.14f, 10, 5);
    }

    private static void Taxi(MeshBuilder b)
    {
        Runabout(b, Palette.Sun);
        b.Paint(Palette.White, glow: 1).Box(new(0, 1.94f, -0.2f), new(0.3f, 0.26f, 0.7f), 0.05f);
        // The text is turned to the second side and not mirrored, so that it reads the right way
        // on both. The body's side lies at 0.875, which leaves the letters 1 cm clear of it.
        foreach (var side in b.Paint(Palette.Navy).Around(2, startYaw: 90))
            b.Text("TAXI", new(0, 0.74f, -0.885f), 0.24f);
    }

    private static void Pickup(MeshBuilder b)
    {
        Chassis(b, Palette.Lawn);
        Cabin(b, -0.35f, 1, 1.8f, Palette.Lawn);
        b.Paint(Paints.Timber)
            .Slab(
                new Plot(-0.8f, -1.85f, 0.8f, -0.4f).Corners,
                1,
                1.35f,
                new Plot(-0.72f, -1.77f, 0.72f, -0.48f).Corners
            );
        b.Paint(Palette.Coral).Sphere(new(0.3f, 1.4f, -0.9f), 0.36f, 8);
        b.Paint(Palette.Sun).Sphere(new(-0.3f, 1.38f, -1.35f), 0.33f, 8);
    }

    private static void IceCreamVan(MeshBuilder b)
    {
        Van(b, Paints.Pink);
        using (b.At(new(0, 2.35f, -0.7f), pitch: 70, scale: 0.8f))
            Stalls.IceCreamCone(b);
    }

    private static MeshBuilder Van(MeshBuilder b, Color paint)
    {
        Chassis(b, paint);
        // No paint is set here: Chassis ends on the body colour, and this box relies on that.
        b.RoundedBox(new(0, 1.05f, 0), new(1.74f, 0.7f, 3.8f), 0.2f);
        b.Paint(Palette.White).RoundedBox(new(0, 1.65f, -0.03f), new(1.7f, 1, 3.7f), 0.25f);
        // The windows are boxes right through the van. This one is 4 cm longer than the white
        // body, so 2 cm shows at the front and the back. The loop adds side windows at z = -1.15,
        // -0.03 and 1.09.
        b.Paint(Glass).Box(new(0, 1.66f, -0.03f), new(1.25f, 0.45f, 3.74f), 0.02f);
        for (var z = -1.15f; z < 1.3f; z += 1.12f)
            b.Box(new(0, 1.66f, z), new(1.74f, 0.45f, 0.92f), 0.02f);
        return b;
    }

    private static Mesh Surfboard(float height, Color color) =>
        new MeshBuilder()
            .Paint(color)
            .Ellipsoid(new(0, height, 0), new(0.36f, 0.08f, 1.5f))
            .Extrude(new(0, height, -1.1f), [new(-0.2f, 0), new(0.15f, 0.32f), new(0.15f, 0)], 0.03f, new(0, 90, 0))
            .Build();

    private static void Chassis(MeshBuilder b, Color paint)
    {
        foreach (var side in b.MirrorX())
        {
            b.Paint(Paints.Bulb, glow: 1).Sphere(new(0.56f, 0.82f, Nose - 0.07f), 0.17f, 8);
            b.Paint(Color.Hex("#F0382B"), glow: 1).Box(new(0.56f, 0.82f, 0.03f - Nose), new(0.3f, 0.16f, 0.12f));
        }
        foreach (var end in b.MirrorZ())
        {
            b.Paint(Palette.White).RoundedBox(new(0, 0.46f, Nose - 0.05f), new(1.8f, 0.2f, 0.3f), 0.09f, 1);
            b.Paint(paint.Darker(0.25f));
            b.Cylinder(new(-0.89f, 0.42f, HalfWheelbase), new(0.89f, 0.42f, HalfWheelbase), 0.46f, 12);
        }
        b.Paint(Palette.Navy).Box(new(0, 0.76f, Nose), new(0.56f, 0.18f, 0.04f));
        b.Paint(paint).RoundedBox(new(0, 0.72f, 0), new(1.75f, 0.76f, 2 * Nose), 0.24f);
    }

    private static void Cabin(MeshBuilder b, float back, float front, float top, Color roof)
    {
        const float Waist = 1.05f;
        const float HalfWidth = 0.72f;
        // The outline has x as the distance forward, and the turn by -90 degrees lays it along z.
        // The slopes take 0.6 m off the top, so front - back has to exceed that. For Runabout the
        // top runs from -1 to 0.45.
        Vector2[] side = [new(back, Waist), new(back + 0.25f, top), new(front - 0.35f, top), new(front, Waist)];
        b.Paint(Glass).Extrude(default, side, 2 * HalfWidth, new(0, -90, 0));
        b.Paint(roof)
            .RoundedBox(new(0, top, (back + front - 0.1f) / 2), new(1.58f, 0.16f, front - back - 0.42f), 0.08f, 1);
        var middle = (back + front) / 2;
        foreach (var _ in b.MirrorX())
        foreach (
            var (foot, head) in (ReadOnlySpan<(float, float)>)[(back, side[1].X), (middle, middle), (front, side[2].X)]
        )
            b.Beam(new(HalfWidth, Waist - 0.05f, foot), new(HalfWidth, top, head), 0.1f, 0.1f);
    }

    private static Mesh ModelWheel()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#2C3442")).Cylinder(new(-0.15f, 0, 0), new(0.15f, 0, 0), WheelRadius, 12, 0.05f);
        // Deeper than the tyre's 0.3 m, so the star stands 1.5 cm out of both faces and one mesh
        // serves both sides of a car.
        b.Paint(Palette.White).Extrude(default, Contour.Star(5, 0.24f, 0.15f), 0.33f, new(0, 90, 0));
        return b.Build();
    }

    /// <summary>The light on the road is painted there, which costs far less than a moving lamp.</summary>
    private static Mesh ModelBeams()
    {
        const float Reach = 7;
        const float Height = 0.03f;
        // A fan for each lamp, bright in its middle and fading out to its rim.
        var bright = new Vector3(0.6f, Height, Nose + 1.3f);
        // The bright point leads the list so that the fan spreads from it, and the first rim point
        // comes again at the end to close the shape.
        Vector3[] rim =
        [
            bright,
            .. new Vector2[]
            {
                new(0, 0),
                new(-0.6f, 0.1f),
                new(-1.3f, 0.7f),
                new(0, 1),
                new(1.3f, 0.7f),
                new(0.6f, 0.1f),
                new(0, 0),
            }.Select(point => new Vector3(bright.X + point.X, Height, Nose + point.Y * Reach)),
        ];
        // Only the middle lies within 1 cm of bright.Z; the nearest rim point is 0.6 m away along
        // z and gets 0. The test leaves x out, so it holds for both lamps, but a rim point moved
        // to that z would light up too.
        var b = new MeshBuilder().Shade(point =>
            Paints.Bulb.WithAlpha(MathF.Abs(point.Z - bright.Z) < 0.01f ? 0.55f : 0)
        );
        foreach (var side in b.MirrorX())
            b.Face(rim);
        return b.Build();
    }
}
