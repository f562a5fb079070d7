namespace Quelbrook.Tarnwick.Content;

/// <summary>Gives an object a visitor's body, 1.55 to 1.8 m tall and facing +Z, in street clothes.</summary>
public sealed class VisitorFigure
{
    public VisitorFigure(SceneObject root, Person person)
    {
        Animator = root.Add(new Animator(person.Rig, FigureControllers.Visitor) { Size = person.Height });
        StreetClothes = root.Add(person.Dressed(Animator));
        Swimwear = root.Add(person.InSwimwear(Animator));
        Swimwear.Enabled = false;
        Hips = Animator.AddMount("Hips", Skeleton.Hips, new(0, 0.24f, 0));
        Grip = Animator.AddMount("Grip", Skeleton.Wrist(1), new(0, -0.08f, 0.02f), Rotation.Euler(90, 0, 0));
    }

    public Animator Animator { get; }

    public SkinnedMeshRenderer StreetClothes { get; }

    public SkinnedMeshRenderer Swimwear { get; }

    /// <summary>Where a life ring sits: high on the waist, which is at the surface when treading water.</summary>
    public SceneObject Hips { get; }

    /// <summary>In the right hand. It is upright, with +Z ahead, while the visitor pays or takes from a shelf.</summary>
    public SceneObject Grip { get; }
}
