namespace Tarnwick.Playtesting;

/// <summary>Works out where the player can stand and look to get at something.</summary>
internal sealed class Standpoints(NavigationSystem ways)
{
    private const int Directions = 24;

    /// <summary>Short of the player's reach, so that a step's inexactness does not matter.</summary>
    private const float ComfortableReach = PlayerController.InteractDistance - 0.8f;

    /// <summary>How far a turn of the view may fall short of or beyond its mark.</summary>
    private const float AimSlack = 0.03f;

    private static readonly float[] GapsByPreference = [1.3f, 2, 0.7f];

    /// <summary>Places to try in a collider, as shares of its half extents, from the middle outwards.</summary>
    private static readonly Vector3[] Samples =
    [
        .. Enumerable
            .Range(0, 27)
            .Select(i => (new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One) * 0.85f)
            .OrderBy(sample => sample.LengthSquared()),
    ];

    private static PlayerController Body => PlayerController.Instance;

    public static float PitchOf(Vector3 direction) => -float.RadiansToDegrees(MathF.Asin(direction.Normalized().Y));

    /// <summary>A point of the collider that a look from here would land on.</summary>
    public static Vector3? AimPoint(Vector3 eye, Collider target)
    {
        var shape = target.Shape;
        foreach (var sample in Samples)
        {
            var point = shape.Center + Vector3.Transform(sample * shape.HalfExtents, shape.Rotation);
            if (IsInSight(new Ray(eye, (point - eye).Normalized()), target) && IsSteady(eye, point, target))
                return point;
        }
        return null;
    }

    /// <summary>The handiest spot from which the collider is in reach, of those that fit.</summary>
    public Vector3? Beside(Collider target, Func<Vector3, bool>? fits = null)
    {
        var bounds = target.Bounds;
        var eyeOffset = Body.Camera.Transform.LocalPosition;
        return GapsByPreference
            .Select(gap =>
                Handiest(
                    Ring(bounds.Center, bounds.Extents + new Vector3(gap))
                        .Select(spot => ways.NearestPoint(spot))
                        .OfType<Vector3>()
                        .Where(spot => fits?.Invoke(spot) != false && AimPoint(spot + eyeOffset, target) is not null)
                )
            )
            .FirstOrDefault(spot => spot is not null);
    }

    /// <summary>The handiest spot at just this distance from a point, of those that fit.</summary>
    public Vector3? Around(Vector3 point, float distance, Func<Vector3, bool>? fits = null) =>
        Handiest(
            Ring(point, new Vector3(distance))
                .Where(spot => ways.NearestPoint(spot, 0.01f) is not null && fits?.Invoke(spot) != false)
        );

    /// <summary>The handiest spot within arm's length of a point, whatever lies between.</summary>
    public Vector3? Near(Vector3 point) => Around(point, 1.3f) ?? Around(point, 2) ?? Around(point, ComfortableReach);

    private static IEnumerable<Vector3> Ring(Vector3 center, Vector3 radii) =>
        Enumerable
            .Range(0, Directions)
            .Select(i => Vector3.Transform(Vector3.UnitZ, Rotation.Yaw(360f * i / Directions)))
            .Select(direction => (center + direction * radii).Flatten());

    /// <summary>Dry spots first, then by the length of the walk.</summary>
    private Vector3? Handiest(IEnumerable<Vector3> spots) =>
        spots
            .Select(spot => (Spot: spot, Walk: WalkLength(spot)))
            .Where(choice => choice.Walk is not null)
            .OrderBy(choice => ways.AreaAt(choice.Spot) == NavigationArea.Water)
            .ThenBy(choice => choice.Walk)
            .Select(choice => (Vector3?)choice.Spot)
            .FirstOrDefault();

    private float? WalkLength(Vector3 to)
    {
        List<Vector3> path = [];
        return ways.FindPath(Body.Transform.Position, to, path) == PathStatus.Complete
            ? path.Zip(path.Skip(1), Vector3.Distance).Sum()
            : null;
    }

    /// <summary>Whether a look that turns a little wide of the point lands on the thing all the same.</summary>
    private static bool IsSteady(Vector3 eye, Vector3 point, Collider target)
    {
        var look = (point - eye).Normalized();
        var across = Vector3.Cross(Vector3.UnitY, look).Normalized() * AimSlack;
        var up = Vector3.Cross(look, across);
        return ((Vector3[])[across, -across, up, -up]).All(wide =>
            IsInSight(new Ray(eye, (point + wide - eye).Normalized()), target)
        );
    }

    private static bool IsInSight(Ray look, Collider target) =>
        MathF.Abs(PitchOf(look.Direction)) < Body.LookXLimit
        && PlayerController.FindLookedAt(look, ComfortableReach, LayerMask.Of(target.Owner.Layer), out var hit)
        && hit.Collider == target
        && !IsBehindScenery(look, hit);

    /// <summary>The game's rays pass through a stall or a bench, but a person would not think to try.</summary>
    private static bool IsBehindScenery(Ray look, RaycastHit target) =>
        App.Physics.Raycast(look, target.Distance - 0.5f, LayerMask.Of(Layers.Default), out var wall)
        && !wall.Collider.IsTrigger;
}
