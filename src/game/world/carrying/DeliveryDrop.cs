namespace Quelbrook.Tarnwick;

/// <summary>
/// Steers a delivered box, as it leaves the chute, to the lowest place on the pad below. Dropped on one spot, a long
/// order would build a tower that topples out of the yard.
/// </summary>
public static class DeliveryDrop
{
    private const int PlacesAcross = 5;
    private const float Spacing = 0.8f;
    private const float SteeringSeconds = 0.35f;

    /// <summary>Piles that differ by less count as level.</summary>
    private const float HeightStep = 0.1f;

    /// <summary>From the middle outwards.</summary>
    private static readonly Vector3[] Places =
    [
        .. Enumerable
            .Range(0, PlacesAcross * PlacesAcross)
            .Select(i =>
                new Vector3(i % PlacesAcross - PlacesAcross / 2, 0, i / PlacesAcross - PlacesAcross / 2) * Spacing
            )
            .OrderBy(offset => offset.LengthSquared()),
    ];

    public static void Begin(Carryable box)
    {
        var chute = box.Transform.Position;
        var place = chute + Places.MinBy(offset => MathF.Round(PileHeight(chute + offset, box) / HeightStep));
        box.StartRoutine(Steer(box, place));
    }

    private static float PileHeight(Vector3 top, Carryable box)
    {
        var halfColumn = new Vector3(Spacing * 0.45f, top.Y / 2, Spacing * 0.45f);
        return App
            .Physics.OverlapBox(top with { Y = halfColumn.Y }, halfColumn, Quaternion.Identity, LayerMask.All)
            .Where(other => !other.IsTrigger && other.Owner != box.Owner)
            .Aggregate(0f, (height, other) => MathF.Max(height, other.Bounds.Max.Y));
    }

    /// <summary>It arrives over its place early and falls straight from there, so it lands without tumbling.</summary>
    private static IEnumerator<Wait> Steer(Carryable box, Vector3 place)
    {
        var body = box.Get<RigidBody>();
        yield return Wait.Until(() => !body.IsKinematic);
        body.Velocity = (place - box.Transform.Position).Flatten() / SteeringSeconds;
        yield return Wait.Seconds(SteeringSeconds);
        if (box.Player is not null || body.IsKinematic)
            yield break;
        var fall = body.Velocity * Vector3.UnitY;
        box.Transform.Position = place with { Y = box.Transform.Position.Y };
        body.Velocity = fall;
    }
}
