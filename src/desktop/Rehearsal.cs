using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>
/// Drivers compile a shader when it is first drawn with, which in software takes a tenth of a second or more. So
/// every kind of surface is drawn once by day and once by night, in frames that are never shown.
/// </summary>
internal static class Rehearsal
{
    private const float Noon = 90;
    private const float Midnight = -90;

    // In software, a texture whose sides are not powers of two takes a shader of its own.
    private static readonly Texture Picture = new(4, 4, _ => { });
    private static readonly Texture Print = new(6, 6, _ => { });

    private static readonly Material[] Materials =
    [
        Material.Matte,
        Material.Glossy,
        Material.Glossy with
        {
            Texture = Print,
        },
        Material.Matte with
        {
            Texture = Picture,
            TileSize = 1,
        },
        Material.Matte with
        {
            Texture = Picture,
            TileSize = 1,
            Surface = Surface.Ground,
        },
        Material.Matte with
        {
            Surface = Surface.Ghost,
        },
        Material.Matte with
        {
            Surface = Surface.Sea,
        },
        Material.Glass,
        Material.Water,
        Material.Unlit,
        Material.Unlit with
        {
            Tint = Color.White.WithAlpha(0.5f),
        },
        Material.Unlit with
        {
            Texture = Picture,
        },
        Material.Unlit with
        {
            Texture = Print,
        },
    ];

    public static void Run(Renderer renderer, RenderTarget output)
    {
        var props = App.Scenes.Root.AddChild(BuildProps());
        var sky = App.Graphics.Atmosphere;
        var sun = sky.SunRotation;
        DrawWithSunAt(Noon);
        // The first picture merged the park's scenery, and that garbage goes before the night's shaders compile.
        SpareMemory.HandBack();
        DrawWithSunAt(Midnight);
        sky.SunRotation = sun;
        props.Active = false;
        props.Destroy();

        void DrawWithSunAt(float pitch)
        {
            sky.SunRotation = Rotation.Euler(pitch, 0, 0);
            renderer.Draw(output);
            renderer.Finish();
        }
    }

    private static SceneObject BuildProps()
    {
        var props = new SceneObject("Rehearsal");
        props.Transform.LocalPosition = App.Camera.Position + Vector3.Transform(Vector3.UnitZ * 3, App.Camera.Rotation);
        foreach (var material in Materials)
            props.Add(new MeshRenderer(FlatShapes.Square, material));
        _ = new VisitorFigure(props, VisitorLooks.All[0]);
        return props.With(
            new Outline(),
            new GroundCut { Size = Vector2.One },
            new SpriteRenderer { Texture = Picture, Size = Vector2.One },
            new Text3D { Text = "A", Size = 1 }
        );
    }
}
