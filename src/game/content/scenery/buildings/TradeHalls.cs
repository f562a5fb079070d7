/*
 * Models the park's two halls into a Site. Shop and Warehouse follow the same path: FillBehind
 * closes the strip towards the lot's edge, Masonry raises the walls, roof and corner posts, and
 * floors and signs follow. Signs hang in frames opened on a wall, with negative z pointing away
 * from it. An opening is placed by its distance from the start of its wall, and the frames over
 * the entrances repeat that distance, so the two have to change together.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The shop hall and the warehouse. Both are left empty for the player to furnish.</summary>
internal static class TradeHalls
{
    public const float SideDoorWidth = 1.4f;
    public const float SideDoorHeight = 2.4f;
    /// <summary>
    /// Measured from the west end of the north wall's centre line. The opening and SideDoorHinge
    /// both read it, so the gap and the hinge move together.
    /// </summary>
    private const float SideDoorMiddle = 7.85f;
    private const float Height = 4;

    private static readonly Plot WarehouseWalls = ParkLayout.Warehouse.Grown(-Masonry.Thickness / 2);

    /// <summary>
    /// The foot of the doorway's west jamb, 7.85 - 0.7 = 7.15 m along the wall. For z it takes the
    /// plot's edge and not the wall's centre line, which puts the hinge on the outer face.
    /// </summary>
    public static Vector3 SideDoorHinge =>
        new(WarehouseWalls.West + SideDoorMiddle - SideDoorWidth / 2, 0, ParkLayout.Warehouse.North);

    public static void Shop(Site site)
    {
        FillBehind(site, ParkLayout.ShopHall);
        var walls = ParkLayout.ShopHall.Grown(-Masonry.Thickness / 2);
        var corners = walls.Corners;
        var paint = (Paints.Cream, Palette.Sun, Paints.Teal);
        site.Wall(corners[0], corners[1], Height, paint, Opening.Window(2.9f, 3), Opening.Window(7.8f, 3));
        site.Wall(corners[1], corners[2], Height, paint, Opening.Porthole(2.2f), Opening.Porthole(5));
        site.Wall(
            corners[3],
            corners[2],
            Height,
            paint,
            Opening.Doorway(3.4f, 4.4f, 2.9f, 0.9f),
            Opening.Window(8.4f, 2.6f)
        );
        site.Wall(
            corners[0],
            corners[3],
            Height,
            paint,
            Opening.Window(2.8f, 3),
            Opening.Doorway(8.2f, 4.4f, 2.9f, 0.9f)
        );
        site.GlassRoof(walls, Height, Paints.Teal, Palette.White);
        site.CornerPosts(walls, Height);
        site.Inlay(GroundCover.Tiles, Paints.FloorTile, ParkLayout.ShopHall.Corners);
        site.Inlay(GroundCover.Tiles, Paints.Aqua, new Plot(16, 9, 27, 11).Corners, layer: 2);

        // 8.2 and 3.4 are the middles of the two doorways above, so each awning and board sits
        // over its own entrance.
        using (site.At(ParkLayout.ShopHall.West, walls.South + 8.2f, yaw: 90))
            ShopFront(site);
        using (site.At(walls.West + 3.4f, ParkLayout.ShopHall.North, yaw: 180))
            ShopFront(site);
        using (site.At(walls.East - 0.18f, ParkLayout.ShopCounter.Position.Z, yaw: 90))
        {
            site.Board("PAY HERE", new(0, 2.7f, 0), new(2.8f, 0.7f), Palette.Coral);
            site.Poster(new(2.35f, 2.3f), "Ice cold!", Palette.DeepWater, Landmarks.Lemonade);
        }
        using (site.At(walls.Center.X, walls.South + Masonry.Thickness / 2, yaw: 180))
            site.Poster(new(0, 3.05f), "Two scoops!", Paints.Teal, Stalls.IceCreamCone);
        // Each side gets two runs that start at its corners and meet at its middle. The remainder
        // leads from the last corner back to the first, so the ring closes.
        var inside = walls.Grown(-0.25f).Corners;
        for (var i = 0; i < inside.Length; i++)
        {
            var (from, to) = (inside[i], inside[(i + 1) % inside.Length]);
            foreach (var corner in (ReadOnlySpan<Vector2>)[from, to])
                site.Bunting(new(corner.X, 3.8f, corner.Y), new((from.X + to.X) / 2, 3.8f, (from.Y + to.Y) / 2));
        }
        using (site.Mesh.At(new(walls.West + 0.1f, Height + 0.2f, walls.North - 0.1f), roll: 8, scale: 1.5f))
            Stalls.IceCreamCone(site.Mesh);
    }

    public static void Warehouse(Site site)
    {
        FillBehind(site, ParkLayout.Warehouse);
        var (b, walls) = (site.Mesh, WarehouseWalls);
        var corners = walls.Corners;
        var paint = (Color.Hex("#DCEBF2"), Palette.DeepWater, Palette.Sun);
        site.Wall(corners[0], corners[1], Height, paint, Opening.Window(2.9f, 3), Opening.Window(7.8f, 3));
        site.Wall(corners[0], corners[3], Height, paint);
        site.Wall(
            corners[3],
            corners[2],
            Height,
            paint,
            Opening.Window(3, 3),
            Opening.Doorway(SideDoorMiddle, SideDoorWidth, SideDoorHeight)
        );
        site.Wall(corners[1], corners[2], Height, paint, Opening.Doorway(3.8f, 4.4f, 3.1f), Opening.Window(9, 3));
        site.GlassRoof(walls, Height, Palette.DeepWater, Palette.Sun);
        site.CornerPosts(walls, Height);
        site.Inlay(GroundCover.Grit, Paints.Concrete.Lighter(0.1f), ParkLayout.Warehouse.Corners);
        foreach (var z in (ReadOnlySpan<float>)[3.4f, 6.4f])
            site.Inlay(GroundCover.Grit, Palette.Sun, new Plot(-25, z, -13.2f, z + 0.12f).Corners, layer: 2);

        using (site.At(walls.West + Masonry.Thickness / 2, walls.Center.Z, yaw: -90))
        {
            site.Surf(1.05f, walls.Size.Y - 0.5f, Paints.Aqua, Palette.Water);
            site.Board("Keep it shipshape!", new(0, 3, -0.03f), new(4, 0.7f), Palette.DeepWater);
            site.Poster(new(-3.6f, 2.75f), "Lemonade", Paints.Teal, Landmarks.Lemonade);
            site.Poster(new(3.6f, 2.75f), "Ices", Palette.Coral, Stalls.IceCreamCone);
        }

        // 3.8 repeats the middle of the east doorway. The frame holds to the end of the method, so
        // whatever is added below is placed from that doorway and not from the site.
        using var _ = site.At(ParkLayout.Warehouse.East, walls.South + 3.8f, yaw: -90);
        b.Paint(Paints.Stone).Cylinder(new(-2.3f, 3.4f, -0.2f), new(2.3f, 3.4f, -0.2f), 0.24f, 10, 0.04f);
        // Slats 0.12 m tall hang 0.13 m apart, which leaves gaps of 1 cm. The lowest ends at 2.78
        // m. They are drawn only, and obstruct nothing.
        for (var slat = 0; slat < 3; slat++)
            b.Paint(Paints.Concrete).Box(new(0, 3.1f - 0.13f * slat, -0.1f), new(4.4f, 0.12f, 0.05f));
        site.Board("WAREHOUSE", new(0, 4.55f, -0.2f), new(4.2f, 0.8f), Palette.DeepWater);
    }

    /// <summary>
    /// The metre between a hall's outer walls and the edge of the lot is too narrow to work in. Unseen walls fill it,
    /// so that neither the player nor anything thrown or stood there ends up out of reach behind the hall.
    /// </summary>
    private static void FillBehind(Site site, Plot hall)
    {
        var lot = ParkLayout.Lot;
        // The sign of the centre's x tells on which side of the lot the hall stands. For the shop,
        // in the east, edge is greater than back and front, so Obstruct has to take its corners in
        // either order.
        var (edge, back, front) =
            hall.Center.X < 0 ? (lot.West, hall.West, hall.East) : (lot.East, hall.East, hall.West);
        // This box runs beside the hall for its full depth, and the next one along its south wall.
        // They overlap in the corner, so no gap is left there.
        site.Obstruct(new(edge, 0, lot.South), new(back, Site.BarrierHeight, hall.North));
        site.Obstruct(new(edge, 0, lot.South), new(front, Site.BarrierHeight, hall.South));
    }

    private static void ShopFront(Site site)
    {
        site.Awning(new(0, 3.65f, -0.02f), 5.2f, 1.3f, Paints.Teal);
        site.Board("Snack Shop", new(0, 4.65f, -0.2f), new(4, 0.9f), Palette.Coral);
    }
}
