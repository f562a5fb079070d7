namespace Tarnwick.Platform;

/// <summary>The way into a neighbouring cell, with its two ends as seen by someone walking through.</summary>
internal sealed record NavigationPortal(int Index, NavigationCell Into, Vector2 Left, Vector2 Right)
{
    /// <summary>Where the shortest way between two points that touches this portal does so.</summary>
    public Vector2 BestCrossing(Vector2 from, Vector2 to)
    {
        var span = Right - Left;
        var before = MathF.Abs(GroundPlan.Side(Left, Right, from));
        var beyond = MathF.Abs(GroundPlan.Side(Left, Right, to));
        var meeting = before > 0 ? Vector2.Lerp(from, to, before / (before + beyond)) : from;
        return Left + span * Maths.Clamp01(Vector2.Dot(meeting - Left, span) / span.LengthSquared());
    }
}
