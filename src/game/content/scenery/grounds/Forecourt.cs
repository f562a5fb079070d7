/*
 * Furnishes the pavement south of the doors, which stand at about z 0, so places on it have a
 * negative z. The winding path is laid first, then what stands alike on both sides is built in a
 * mirrored loop, and last the single pieces and the bus shelters, which take their places from the
 * visitor spawns.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The pavement before the doors, where the game begins.</summary>
internal static class Forecourt
{
    /// <summary>How far from the kerb the ropes stand.</summary>
    public const float RopeInset = 0.35f;

    public static void Model(Site site)
    {
        var (b, pavement) = (site.Mesh, ParkLayout.Pavement);
        // The wider white ribbon lies beneath the aqua one and shows as an edge of 0.25 on either
        // side.
        site.Inlay(GroundCover.Tiles, Palette.White, Stream(1.75f));
        site.Inlay(GroundCover.Tiles, Paints.Aqua, Stream(1.5f), layer: 2);

        foreach (var side in b.MirrorX())
        {
            site.Railing(new(6.9f, 0), new(pavement.East, 0), 0.7f, 1.7f);
            site.Bar(new(ParkLayout.TicketHall.East, -0.2f, pavement.East, 0.2f));
            // The mirrored ropes start 2.2 from the middle, which leaves a way in 4.4 wide for the
            // path of 3.5.
            site.RopeBollards(new(2.2f, pavement.South + RopeInset), new(pavement.East, pavement.South + RopeInset));
            site.RopeBollards(new(pavement.East, pavement.South + RopeInset), new(pavement.East, -0.4f));
            site.LampPost(12, -5.5f);
            site.Light(new(4, 3.5f, -4), 10);
            site.LampPost(23, -5.5f);
            site.Bunting(new(6.6f, 4.9f, -0.3f), new(12, StreetFurniture.LampHeight - 0.2f, -5.5f));
            site.Bunting(
                new(12, StreetFurniture.LampHeight - 0.2f, -5.5f),
                new(23, StreetFurniture.LampHeight - 0.2f, -5.5f)
            );
            site.FlowerBed(8.4f, -1.2f, new(2.2f, 1.8f));
            site.Palm(8.4f, -1.2f, 6.2f);
            site.Fern(8.4f, -1.2f, y: 0.35f);
            site.FlowerBed(18, -9.6f, new(2, 2));
            site.Palm(18, -9.6f);
            site.Bench(11.6f, -0.65f);
            site.Bench(22, -0.65f);
            site.FlowerBed(3.6f, -7.4f, new(2, 1.3f));
        }
        foreach (var spawn in ParkLayout.VisitorSpawns)
            site.BusShelter(spawn.Position.X, spawn.Position.Z + 0.1f);
        site.IceCreamCart(-6.4f, -4.6f, -30);
        ParkFront.SignPost(site);
        site.CafeTable(6.9f, -4.6f, Palette.Sun);
    }

    /// <summary>A ribbon of tiles that winds from the kerb to the doors.</summary>
    private static Vector2[] Stream(float halfWidth)
    {
        const int Steps = 24;
        var length = -ParkLayout.Pavement.South - 0.15f;
        // The sine counts in half turns, so 4 over the whole length makes two full waves. It is
        // zero at both ends, where the path is centred, and at step 3 it swings out to the full
        // 0.22.
        var middle = Enumerable
            .Range(0, Steps + 1)
            .Select(i => new Vector2(0.22f * float.SinPi(4f * i / Steps), -length * i / Steps))
            .ToArray();
        var across = new Vector2(halfWidth, 0);
        // Down one side and back up the other, so the 50 points form one closed outline. Reverse
        // is called by its class because middle.Reverse() on an array can bind to the span method,
        // which reverses in place and returns nothing.
        return
        [
            .. middle.Select(point => point - across),
            .. Enumerable.Reverse(middle).Select(point => point + across),
        ];
    }
}
