/*
 * Models rows of terraced houses, shops among them, into a site's mesh. Terrace divides a line
 * into equal slots and gives each house a running number; House derives the wall colour, the way
 * the roof runs and whether there is a shop from that number, and leaves the rest to the dice.
 * Each house is modelled with its front at z 0, facing -z, and its body reaching back to Depth.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The painted terraces of the town.</summary>
internal static class Houses
{
    private const float Storey = 2.8f;
    private const float Depth = 8;

    private static readonly Color[] Renders =
    [
        .. new[] { "#FFB9A6", "#FFE28F", "#A9E3DD", "#FFF3DC", "#F9B8CE", "#A8CFF5", "#C6E6A3" }.Select(Color.Hex),
    ];

    private static readonly string[] Shops = ["Bakery", "Surf Hire", "Fish & Chips", "Postcards", "Tea Room", "Kites"];

    /// <summary>A row along a line, with its fronts on the line's right.</summary>
    public static void Terrace(this Site site, Vector2 from, Vector2 to, int mostStoreys)
    {
        using var _ = site.Along(from, to, out var length);
        // Slots are stretched or squeezed to fill the line: 30 m gives 4 houses in slots of 7.5 m.
        // A line that rounds to 0 gets no houses, and the loop's divisions by count never run.
        var count = (int)MathF.Round(length / 7);
        // Only the first number is random. Counting up from it gives neighbours different wall
        // colours and makes every second house a shop.
        var first = site.Dice.Below(Renders.Length);
        // Each house has at least two storeys, so mostStoreys must be 2 or more. The second roll
        // sets the front back from the line by up to half a metre.
        for (var i = 0; i < count; i++)
            using (site.At((i + 0.5f) * length / count, site.Dice.Between(0, 0.5f)))
                House(site, length / count - 0.05f, 2 + site.Dice.Below(mostStoreys - 1), first + i);
    }

    private static void House(Site site, float width, int storeys, int number)
    {
        var (b, render, height) = (site.Mesh, Renders[number % Renders.Length], storeys * Storey + 0.4f);
        var accent = site.Dice.Pick(Paints.Teal, Palette.Coral, Palette.DeepWater);
        b.Paint(render).Block(new(-width / 2, -0.1f, 0), new(width / 2, height, Depth));
        b.Paint(Palette.White).Box(new(0, Storey + 0.25f, Depth / 2), new(width + 0.04f, 0.16f, Depth + 0.16f));
        // Every third roof is turned to show its gable to the street. Its width and length are
        // swapped along with the turn, so that it still covers the same walls.
        using (b.At(new(0, height, Depth / 2), number % 3 == 0 ? 90 : 0))
            Roof(site, number % 3 == 0 ? new(Depth, width) : new(width, Depth), render);

        var isShop = number % 2 == 0;
        Windows(site, width, storeys, accent);
        b.Paint(Palette.White).Box(new(width * 0.3f, 1.15f, 0), new(1.35f, 2.4f, 0.12f));
        b.Paint(accent).Box(new(width * 0.3f, 1.1f, 0), new(1.05f, 2.2f, 0.18f));
        b.Paint(Palette.Sun).Box(new(width * 0.3f + 0.35f, 1.1f, -0.1f), new(0.09f));
        Window(site, new(-width * 0.15f, 1.5f, 0), new(isShop ? 3.2f : 2, 1.4f));
        if (!isShop)
            return;
        site.Awning(new(-width * 0.15f, 2.65f, 0), 3.8f, 0.9f, accent);
        // Shops have even numbers, so halving first steps through the names one by one: 0, 2, 4
        // give Bakery, Surf Hire, Fish & Chips. Without it, half the names would never come up.
        site.Board(Shops[number / 2 % Shops.Length], new(-width * 0.15f, 3.05f, -0.14f), new(3, 0.6f), accent);
    }

    private static void Roof(Site site, Vector2 size, Color gable)
    {
        var (b, half, rise) = (site.Mesh, size.X / 2, size.X * 0.33f);
        b.Paint(gable).Extrude(default, [new(-half, 0), new(0, rise), new(half, 0)], size.Y);
        b.Box(new(half * 0.45f, rise * 0.9f, 1), new(0.7f, 1.6f, 0.7f));
        b.Paint(Palette.White)
            .Cylinder(new(0, rise * 0.4f, -size.Y / 2 - 0.05f), new(0, rise * 0.4f, size.Y / 2 + 0.05f), 0.45f, 8);
        b.Paint(Paints.Window)
            .Cylinder(new(0, rise * 0.4f, -size.Y / 2 - 0.08f), new(0, rise * 0.4f, size.Y / 2 + 0.08f), 0.32f, 8);
        b.Paint(site.Dice.Pick(Paints.Terracotta, Paints.Terracotta.Darker(0.12f), Color.Hex("#5F86B0")));
        foreach (var side in b.MirrorX())
            b.Beam(new(-0.06f, rise + 0.14f, 0), new(half + 0.3f, -0.1f, 0), size.Y + 0.7f, 0.22f);
    }

    private static void Windows(Site site, float width, int storeys, Color shutters)
    {
        var b = site.Mesh;
        // Starts above the ground floor, whose front House fits out itself; the back and the sides
        // have windows on the upper floors only.
        for (var storey = 1; storey < storeys; storey++)
        {
            var y = storey * Storey + 1.6f;
            foreach (var x in (ReadOnlySpan<float>)[-width * 0.24f, width * 0.24f])
            {
                Window(site, new(x, y, 0), new(1, 1.3f));
                // One box behind the window makes both shutters: it is 2 wide and the frame 1.2,
                // so 0.4 shows on either side.
                b.Paint(shutters).Box(new(x, y, 0), new(2, 1.36f, 0.06f));
                using (site.At(0, Depth, yaw: 180))
                    Window(site, new(x, y, 0), new(1, 1.3f));
            }
            foreach (var side in b.MirrorX())
                using (site.At(width / 2, Depth / 2, yaw: -90))
                    Window(site, new(0, y, 0), new(1.8f, 1.3f));
        }
    }

    private static void Window(Site site, Vector3 center, Vector2 size)
    {
        var b = site.Mesh;
        var isLit = site.Dice.Below(5) < 3;
        b.Paint(Palette.White).Box(center, new(size + new Vector2(0.2f), 0.14f));
        // The frame's face is at -0.07, the pane at -0.09 and the bars at -0.11. These small steps
        // keep the surfaces from flickering through each other. The bars take the frame's white,
        // so they must come before the next Paint.
        b.Panel(center - Vector3.UnitZ * 0.11f, size with { X = 0.06f })
            .Panel(center - Vector3.UnitZ * 0.11f, size with { Y = 0.06f });
        // Drawn blinds by day are the lit windows of the night.
        b.Paint(isLit ? Color.Hex("#FFD98A") : Paints.Window, isLit ? 1 : 0)
            .Panel(center - Vector3.UnitZ * 0.09f, size);
    }
}
