namespace Quelbrook.Tarnwick;

/// <summary>What a rider needs to know of a slide.</summary>
public interface ISlideInfo : IQueuePoint, IMortal
{
    /// <summary>Neither carried nor packed.</summary>
    bool IsStanding { get; }

    Spline ClimbSpline { get; }
    Spline SlideSpline { get; }

    /// <summary>The share of <see cref="SlideSpeed"/> over the ride, from 0 to 1.</summary>
    Curve SpeedCurve { get; }

    float SlideSpeed { get; }

    Vector3 GetExitVelocityHint();
}
