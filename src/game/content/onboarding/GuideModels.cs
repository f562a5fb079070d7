using Orvalle;
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The tutorial's arrow and the chevrons on the ground.</summary>
internal static class GuideModels
{
    private const float BobHeight = 0.18f;
    private const float FullSizeDistance = 3;
    private const float VanishingDistance = 0.6f;

    public static Template Arrow => new("Tutorial arrow", BuildArrow);

    /// <summary>It hangs below its origin, so that from two metres up it comes down to eye level.</summary>
    private static Mesh ArrowMesh =>
        field ??= new MeshBuilder()
            .Shade(at => Lit(Palette.Coral, at))
            .Cone(new(0, -0.5f, 0), new(0, -1, 0), 0.36f, sides: 16)
            .Cylinder(new(0, -0.5f, 0), new(0, -0.02f, 0), 0.16f, sides: 16, bevel: 0.04f)
            .Shade(at => Lit(Palette.White, at))
            .Torus(new(0, -0.48f, 0), 0.32f, 0.06f)
            .Build();

    private static Texture Chevrons => field ??= new Texture(192, 96, PaintChevron);

    public static PathLineScript PathLine(SceneObject owner) =>
        new() { Line = owner.Add(new LineRenderer { Width = 0.5f, Texture = Chevrons }), UpdateInterval = 0.2f };

    private static SceneObject BuildArrow()
    {
        var arrow = new SceneObject("Tutorial arrow").With(new TutorialArrowBehaviour());
        arrow
            .AddChild("Model")
            .With(
                new MeshRenderer(ArrowMesh, Material.Unlit) { CastsShadow = false },
                new Outline { Color = Palette.White },
                new Hovering()
            );
        return arrow;
    }

    /// <summary>The arrow carries its own light, so that it is as bright in the hall as on the lawn.</summary>
    private static Color Lit(Color color, Vector3 at) =>
        Color.Lerp(color.Darker(0.14f), color.Lighter(0.2f), 0.5f + at.Flatten().Normalized().X / 2);

    private static void PaintChevron(SKCanvas canvas)
    {
        const string Chevron = "M78 20L112 48L78 76";
        PathArt.Stroke(canvas, Chevron, Palette.White, 32);
        PathArt.Stroke(canvas, Chevron, Palette.Coral, 20);
    }

    private sealed class Hovering : Component
    {
        protected override void OnStart()
        {
            Transform.MoveLocalYTo(BobHeight, 0.6f).Eased(Ease.InOutSine).Looped(yoyo: true);
            Transform.TurnBy(Vector3.UnitY, 360, 5).Eased(Ease.Linear).Looped();
        }

        /// <summary>It hangs at eye level, and at its full size would fill the view of a player who has arrived.</summary>
        protected override void OnLateFrame()
        {
            var distance = Transform.Position.FlatDistanceTo(App.Camera.Position);
            var size = Maths.Clamp01((distance - VanishingDistance) / (FullSizeDistance - VanishingDistance));
            Transform.LocalScale = Vector3.One * size;
        }
    }
}
