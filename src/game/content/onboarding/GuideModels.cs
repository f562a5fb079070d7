using Orvalle;
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The tutorial's arrow and the chevrons on the ground.</summary>
internal static class GuideModels
{
    private const float BobHeight = 0.18f;

    public static Template Arrow => new("Tutorial arrow", BuildArrow);

    /// <summary>It hangs below its origin, so that from two metres up it comes down to eye level.</summary>
    private static Mesh ArrowMesh =>
        field ??= new MeshBuilder()
            .Flat()
            .Paint(Palette.Sun, glow: 1)
            .Cone(new(0, -0.5f, 0), new(0, -1, 0), 0.36f, sides: 6)
            .Cylinder(new(0, -0.5f, 0), new(0, -0.02f, 0), 0.16f, sides: 6, bevel: 0.03f)
            .Paint(Palette.Coral, glow: 1)
            .Cylinder(new(0, -0.52f, 0), new(0, -0.43f, 0), 0.38f, sides: 6, bevel: 0.03f)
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
                new MeshRenderer(ArrowMesh, Material.Glossy) { CastsShadow = false },
                new Outline { Color = Palette.White },
                new Hovering()
            );
        return arrow;
    }

    private static void PaintChevron(SKCanvas canvas)
    {
        const string chevron = "M78 20L112 48L78 76";
        PathArt.Stroke(canvas, chevron, Palette.White, 32);
        PathArt.Stroke(canvas, chevron, Palette.Coral, 20);
    }

    private sealed class Hovering : Component
    {
        protected override void OnStart()
        {
            Transform.MoveLocalYTo(BobHeight, 0.6f).Eased(Ease.InOutSine).Looped(yoyo: true);
            Transform.TurnBy(Vector3.UnitY, 360, 5).Eased(Ease.Linear).Looped();
        }
    }
}
