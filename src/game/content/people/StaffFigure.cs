namespace Quelbrook.Tarnwick.Content;

/// <summary>Gives an object the body of a member of staff, 1.76 m tall and facing +Z.</summary>
public sealed class StaffFigure
{
    /// <summary>How far ahead of the figure a broom or mop meets the ground.</summary>
    public const float ToolReach = CleaningClips.Reach;

    /// <summary>How far from the middle of a spill a janitor stands to mop it, clear of what stands in the middle.</summary>
    public const float MopStandOff = CleaningClips.MopStandOff;

    public StaffFigure(SceneObject root, Person person)
    {
        Animator = root.Add(
            new Animator(person.Rig, FigureControllers.Staff) { LeftHand = HandGoal(-1), RightHand = HandGoal(1) }
        );
        root.Add(person.Dressed(Animator));
        Hips = Animator.AddMount("Hips", Skeleton.Hips, new(0, 0.05f, 0.02f));
        ToolMount = Animator.AddMount("Tool", Skeleton.Tool);
        Animator.LeftHand!.Target = AddHandTarget(-1);
        Animator.RightHand!.Target = AddHandTarget(1);
    }

    /// <summary>Its hand goals are aimed at the sides of a carried box; raising their weights takes hold of it.</summary>
    public Animator Animator { get; }

    /// <summary>A carried box becomes its child.</summary>
    public SceneObject Hips { get; }

    /// <summary>For a tool whose origin is its head on the ground and whose shaft runs up +Y.</summary>
    public SceneObject ToolMount { get; }

    /// <summary>Head and shoulders, for the staff screen.</summary>
    public static Texture Portrait(Person person) =>
        ModelPortrait.Of(
            () => new StaffFigure(new SceneObject("Sitter"), person).Animator.Owner,
            size: 256,
            yaw: 194,
            pitch: 2,
            Bounds.Between(new(-0.3f, 1.12f, -0.1f), new(0.3f, 1.86f, 0.1f))
        );

    private static HandGoal HandGoal(int side) => new(Skeleton.Arm(side), elbowToward: new(side, -0.6f, -0.5f));

    private Transform AddHandTarget(int side)
    {
        var target = Hips.AddChild("Hand target", new(side * 0.28f, 0.1f, 0.28f)).Transform;
        target.LocalRotation = Rotation.Euler(-65, 0, 0);
        return target;
    }
}
