/*
 * Lists the states that visitors and staff can be in, pairing each clip with the parameter that
 * brings it on and the time it takes to fade in. The order of each list is its logic, so moving a
 * row changes what wins when several parameters hold at once. Single actions hang on On, and
 * lasting conditions on While. Both lists end in Idle, which has no condition and so catches
 * whatever is left.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Which clip a person plays when. An earlier state takes precedence over a later one.</summary>
public static class FigureControllers
{
    /// <summary>
    /// Names shared with the code that sets these parameters. The ones written out as text in the
    /// lists below must match their setters letter for letter, since the compiler cannot check
    /// them.
    /// </summary>
    public const string IsSweeping = "IsSweeping";
    public const string IsMopping = "IsMopping";
    public const string IsHoppingIn = "IsHoppingIn";
    public const string IsSittingIn = "IsSittingIn";
    public const string IsHoppingOut = "IsHoppingOut";
    public const string IsWading = "IsWading";

    /// <summary>How long a figure takes to go into the water's poses, and from one of them to another.</summary>
    public const float Splash = 0.3f;

    /// <summary>
    /// Where two states share a flag, the one that needs travel comes first: Paddle before Wade and
    /// Swim before Tread. The other way round, the still pose would win even on the move. Bob plays
    /// the same clip as Tread but stands above Swim, so a figure afloat in a ring does not start
    /// swimming strokes when it travels. Float leads the list, so it outranks even Drown.
    /// </summary>
    public static AnimationController Visitor { get; } =
        new(
            new("Float", WaterClips.Float) { On = "IsDead", Fade = 1.2f },
            new("Drown", WaterClips.Drown)
            {
                While = "IsDrowning",
                Fade = Splash,
                ReadiesMounts = true,
            },
            new("PickLow", EverydayClips.PickLow) { On = "PickLow", ReadiesMounts = true },
            new("PickMedium", EverydayClips.PickMedium) { On = "PickMedium", ReadiesMounts = true },
            new("PickHigh", EverydayClips.PickHigh) { On = "PickHigh", ReadiesMounts = true },
            new("Slide", RideClips.Slide) { While = "IsSliding", Fade = 0.3f },
            new("Climb", RideClips.Climb) { While = "IsClimbing", Fade = 0.3f },
            new("StepOutRight", RideClips.StepOutRight) { On = LadderTop.StepOutRight, Fade = 0.3f },
            new("StepOutLeft", RideClips.StepOutLeft) { On = LadderTop.StepOutLeft, Fade = 0.3f },
            new("UpBoardSteps", RideClips.UpBoardSteps) { On = BoardSteps.Trigger, Fade = 0.3f },
            new("Rest", RideClips.Rest) { While = "IsResting", Fade = 0.8f },
            new("Perch", RideClips.Perch) { While = "IsPerching", Fade = 0.5f },
            new("SitIn", WaterClips.SitIn) { While = IsSittingIn },
            new("HopIn", WaterClips.HopIn) { While = IsHoppingIn },
            new("HopOut", WaterClips.HopOut) { While = IsHoppingOut },
            new("Paddle", WaterClips.Paddle)
            {
                While = IsWading,
                NeedsTravel = true,
                Fade = Splash,
            },
            new("Wade", WaterClips.Wade) { While = IsWading, Fade = Splash },
            // No slower than the other water poses: one who climbs out in the ring must be wholly in the heave before it
            // comes in over the wall, not still treading a metre down.
            new("Bob", WaterClips.Tread) { While = "IsAfloatInRing", Fade = Splash },
            new("Swim", WaterClips.Swim)
            {
                While = "IsSwimming",
                NeedsTravel = true,
                Fade = Splash,
            },
            new("Tread", WaterClips.Tread) { While = "IsSwimming", Fade = Splash },
            new("Bump", RideClips.Bump) { On = "Bump", Fade = 0.12f },
            new("Fly", RideClips.Fly) { While = "IsAirborne", Fade = 0.15f },
            new("Jump", RideClips.Jump) { On = "Jump" },
            new("Pay", EverydayClips.Pay) { While = "IsPaying", Fade = 0.3f },
            new("Walk", EverydayClips.Walk) { While = "IsMoving", NeedsTravel = true },
            new("Idle", EverydayClips.Idle)
        )
        {
            Feet = Skeleton.Feet,
        };

    /// <summary>
    /// Take comes first, so serving interrupts cleaning. Sweep and Mop stand above Walk, so a
    /// janitor who moves while cleaning keeps up the strokes.
    /// </summary>
    public static AnimationController Staff { get; } =
        new(
            new("Take", EverydayClips.Take) { On = "Take", Fade = 0.1f },
            new("Sweep", CleaningClips.Sweep) { While = IsSweeping },
            new("Mop", CleaningClips.Mop) { While = IsMopping },
            new("Walk", EverydayClips.Walk) { While = "IsMoving", NeedsTravel = true },
            new("Idle", EverydayClips.Idle) { Fade = 0.1f }
        )
        {
            Feet = Skeleton.Feet,
        };
}
