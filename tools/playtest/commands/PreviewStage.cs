/*
 * Arranges models in the running scene so that one picture can show them all. The constructor
 * strips the game rules, lays out several models in rows, measures them together and only then
 * adds them to the scene. Light and Aim come afterwards, and Aim uses the measured bounds to place
 * the camera. The list of models must not be empty.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>A scene that shows models side by side, without their game rules. Many are put in rows.</summary>
internal sealed class PreviewStage
{
    private const float FieldOfView = 35;
    /// <summary>
    /// A limit, not the usual length: LayOut spreads the models evenly over the rows.
    /// </summary>
    private const int LongestRow = 8;

    private readonly Bounds bounds;

    public PreviewStage(List<SceneObject> models, bool lawn)
    {
        // The rules go before the models join the scene, so that none of them runs in the frame
        // that is photographed.
        foreach (var rule in models.SelectMany(model => model.FindAllInTree<Component>()).Where(IsRule))
            rule.Remove();
        if (models.Count > 1)
            LayOut(models);
        // Measured after LayOut, which moves the models; earlier bounds would aim the camera at
        // the wrong place.
        bounds = models.Select(BoundsOf).Aggregate((a, b) => a.Including(b));
        Triangles = models
            .SelectMany(model => model.FindAllInTree<MeshRenderer>())
            .Sum(part => part.Mesh.Indices.Length / 3);
        models.ForEach(model => App.Scenes.Root.AddChild(model));
        // The lawn sinks to the lowest point of the models but never rises above 0: a bottom at
        // -0.4 gives -0.4, and one at 2 gives 0. A GroundCut keeps it at 0.
        if (lawn)
            AddLawn(models.Any(model => model.FindInTree<GroundCut>() is not null) ? 0 : MathF.Min(bounds.Min.Y, 0));
    }

    public int Triangles { get; }

    /// <summary>Without an hour, the sun stands behind the camera's shoulder.</summary>
    public void Light(float? hour, bool fromBack)
    {
        var atmosphere = App.Graphics.Atmosphere;
        atmosphere.IsGlowOn = hour is >= 19 or < 6;
        // Fifteen degrees an hour: 6 gives a pitch of 0, and 12 gives 90.
        if (hour is { } time)
            atmosphere.SunRotation = Rotation.Euler(time * 15 - 90, -90, 0);
        else if (!fromBack)
            atmosphere.SunRotation = Rotation.Euler(25, 160, 0);
    }

    /// <summary>
    /// Fits the whole box in view unless a place is given. The box is turned into the camera's
    /// axes, and its width is scaled by 9/16 to compare with its height in a wide picture. For
    /// extents of 4, 1 and 2 the larger is 2.25; divided by tan 17.5° that is about 7.1, and the
    /// depth of 2 makes 9.1.
    /// </summary>
    public void Aim(Vector3? from, Vector3? at, bool fromBack)
    {
        var target = at ?? bounds.Center;
        var turn = Rotation.Euler(22, (fromBack ? 0f : 180f) + (bounds.Size.X > 3 * bounds.Size.Z ? 8f : 28f), 0);
        var seen = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn))).Extents;
        var distance = MathF.Max(seen.Y, seen.X * 9 / 16) / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + seen.Z;

        var camera = App.Scenes.Root.AddChild(
            "Camera",
            from ?? target - Vector3.Transform(Vector3.UnitZ, turn) * distance
        );
        camera.Transform.LookAt(target);
        camera.Add(new VirtualCamera { FieldOfView = from is null ? FieldOfView : 60 });
    }

    /// <summary>
    /// The namespace must match exactly, so components in a namespace below these stay, as does
    /// anything that is a Visual.
    /// </summary>
    private static bool IsRule(Component component) =>
        component is not Visual && component.GetType().Namespace is "Quelbrook.Tarnwick" or "Orvalle";

    private static void LayOut(List<SceneObject> models)
    {
        // Both divisions round up. Nine models need 2 rows of at most 5, giving 5 and 4 in place
        // of 8 and 1.
        var rows = (models.Count + LongestRow - 1) / LongestRow;
        var z = 0f;
        foreach (var row in models.Chunk((models.Count + rows - 1) / rows))
        {
            var largest = row.Select(model => BoundsOf(model).Size).Aggregate(Vector3.Max);
            var x = 0f;
            foreach (var model in row)
            {
                var own = BoundsOf(model);
                // Puts the model's greatest X at x and its greatest Z at z, so that a row shares
                // one front line whatever the models' own origins.
                model.Transform.LocalPosition += new Vector3(x - own.Max.X, 0, z - own.Max.Z);
                x -= own.Size.X + 0.15f * largest.X;
            }
            // The gap grows with the tallest model, so that a row hides less of the one behind it.
            z -= largest.Z + 1.5f * largest.Y;
        }
    }

    /// <summary>
    /// A model without meshes counts as a unit box, since Aggregate throws on an empty sequence.
    /// </summary>
    private static Bounds BoundsOf(SceneObject model) =>
        model
            .FindAllInTree<MeshRenderer>()
            .Select(part => part.WorldBounds)
            .DefaultIfEmpty(new Bounds(default, Vector3.One))
            .Aggregate((a, b) => a.Including(b));

    private static void AddLawn(float height)
    {
        // Slightly lower than asked, so that flat parts at the same height do not flicker against
        // the grass.
        var lawn = new MeshBuilder().Paint(Palette.Lawn).Disc(new Vector3(0, height - 0.005f, 0), 800).Build();
        App.Scenes.Root.AddChild("Lawn").Add(new MeshRenderer(lawn, new Material { Surface = Surface.Ground }));
    }
}
