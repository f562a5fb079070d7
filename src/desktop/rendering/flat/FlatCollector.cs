/*
 * Turns visuals into instances of one unit square on a draw list. Begin must come before Add,
 * since it sets the list, view, tint and held layers that Add and its helpers read. Text becomes a
 * square for each letter, a sprite a single one, a line one for each repeat of its texture, and an
 * emitter one for each particle. All but particles go through AddSquare, which sends held layers
 * to a stage of their own.
 */
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Lists text, sprites, lines and particles. All of them are copies of one square.</summary>
internal sealed class FlatCollector(Gpu gpu)
{
    /// <summary>
    /// Other emitters rank by minus their distance, which is -900 at the far plane, so this stays
    /// below those in view.
    /// </summary>
    private const float RippleRank = -1000;

    /// <summary>Each picture costs a draw call, so one is left out sooner than a letter of its height.</summary>
    private const float SpriteDetail = 0.45f;

    private readonly Dictionary<SKTypeface, GlyphSheet> sheets = [];
    private readonly GpuMesh square = new(gpu.Gl, FlatShapes.Square);
    private DrawList list = null!;
    private View view;
    private Color ambient;
    private LayerMask heldLayers;

    public void Begin(DrawList into, in View from, in Lighting lighting, LayerMask held) =>
        (list, view, ambient, heldLayers) = (into, from, lighting.OnParticles, held);

    public void Add(Visual visual)
    {
        // Text or a sprite that fails its test matches no later case and is dropped. Lines and
        // particles are not tested here.
        switch (visual)
        {
            case Text3D text when IsWorthDrawing(text, text.Size * text.Text.Length, text.Size):
                AddText(text);
                break;
            case SpriteRenderer { Texture: not null } sprite
                when IsWorthDrawing(sprite, sprite.Size.Length(), sprite.Size.Y * SpriteDetail):
                var (right, up) = Axes(sprite.Transform);
                var instance = Instance.Square(
                    sprite.Transform.Position,
                    right * sprite.Size.X,
                    up * sprite.Size.Y,
                    sprite.Color
                );
                AddSquare(sprite, Stage.Decals, Look.Flat(sprite.Texture), instance);
                break;
            case LineRenderer line:
                AddLine(line);
                break;
            case ParticleEmitter emitter:
                AddParticles(emitter);
                break;
        }
    }

    private bool IsWorthDrawing(Visual visual, float width, float height)
    {
        var (place, scale) = (visual.Transform.Position, visual.Transform.Scale.Y);
        // Multiplying by the distance, not dividing by it, keeps this sound when the eye is at the
        // place itself. The box is equally wide along all axes, so the visual's rotation need not
        // be known.
        return height * scale > gpu.Quality.SmallestDrawn / 3 * Vector3.Distance(place, view.Eye)
            && view.Sees(new Bounds(place, new Vector3(width * scale)));
    }

    private void AddText(Text3D text)
    {
        if (!sheets.TryGetValue(text.Font, out var sheet))
            sheets[text.Font] = sheet = new GlyphSheet(text.Font);
        var widest = 0f;
        foreach (var line in text.Lines)
            widest = MathF.Max(widest, sheet.WidthOf(line));
        // Widths are in line heights: a widest line of 6 with a MaxWidth of 3 allows a size of 0.5
        // at most. For empty text a positive MaxWidth over 0 is infinity, and the size stands.
        var size = MathF.Min(text.Size, text.MaxWidth / widest);
        var (right, up) = Axes(text.Transform);
        (right, up) = (right * size, up * size);

        // The block is centred on the transform: three lines lie at 1, 0 and -1 times up, two at
        // 0.5 and -0.5.
        var middle = text.Transform.Position + up * (text.Lines.Length - 1) / 2;
        foreach (var line in text.Lines)
        {
            var pen = -sheet.WidthOf(line) / 2;
            foreach (var (stretch, color) in line)
            foreach (var letter in stretch)
            {
                var (advance, window) = sheet[letter];
                // The cell is centred on the middle of the advance, not on the pen, because the
                // sheet draws each letter centred in its cell.
                var centre = middle + right * (pen + advance / 2);
                var instance = Instance.Square(
                    centre,
                    right * GlyphSheet.CellSize,
                    up * GlyphSheet.CellSize,
                    color ?? text.Color
                );
                AddSquare(text, Stage.Lettering, sheet.Look, instance with { UvWindow = window });
                pen += advance;
            }
            middle -= up;
        }
    }

    private void AddLine(LineRenderer line)
    {
        var points = line.Points;
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        // Each repeat of the picture is laid down whole, and so swings round a corner instead of being cut there.
        var repeat = length / line.TextureRepeats;
        var first = 0.5f - line.TextureOffset;
        // An offset of 0 puts the first middle half a repeat along, and one of 0.75 puts it at
        // 0.75. A line without length has a repeat of 0, but the loop then ends before its first
        // step.
        for (var middle = (first - MathF.Floor(first)) * repeat; middle < length; middle += repeat)
        {
            var way = (line.PointAt(middle + repeat / 3) - line.PointAt(middle - repeat / 3)).Normalized();
            // Squares fade near both ends: the alpha is whole from half a repeat inwards, half at
            // a quarter, and 0 at the very end.
            var fade = Maths.Clamp01(2 * MathF.Min(middle, length - middle) / repeat);
            var instance = Instance.Square(
                line.PointAt(middle),
                way * repeat,
                Vector3.Cross(way, Vector3.UnitY) * line.Width,
                line.Color.WithAlpha(line.Color.A * fade)
            );
            AddSquare(line, Stage.Decals, Look.Flat(line.Texture), instance);
        }
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var style = emitter.Style;
        var look = Look.Flat(FlatShapes.PictureOf(style.Shape));
        var (right, up) = style.Shape == ParticleShape.Ripple ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        // Ripples lie under all else that is blended, so they go first, and all in one call.
        var rank =
            style.Shape == ParticleShape.Ripple ? RippleRank : -Vector3.Distance(view.Eye, emitter.Transform.Position);
        foreach (var particle in emitter.Particles)
        {
            var size = style.SizeOf(particle);
            var instance = Instance.Square(
                particle.Position,
                right * size,
                up * size,
                style.ColorOf(particle) * ambient
            );
            // This bypasses AddSquare, so held layers have no effect on particles. One rank serves
            // the whole emitter, so its particles are not sorted among themselves.
            list.AddRanked(Stage.Blended, rank, square, look, instance);
        }
    }

    private void AddSquare(Visual source, Stage stage, in Look look, in Instance instance)
    {
        // The stage's number serves as the rank, so held decals and held lettering remain in
        // separate groups within the one stage.
        if (heldLayers.Has(source.Owner.Layer))
            list.AddRanked(Stage.HeldBlended, (int)stage, square, look, instance);
        else
            list.Add(stage, square, look, instance);
    }

    private static (Vector3 Right, Vector3 Up) Axes(Transform transform) =>
        (transform.Right * transform.Scale.X, transform.Up * transform.Scale.Y);
}
