namespace Quelbrook.Tarnwick.Content;

/// <summary>Models one person in one outfit as a single skinned mesh, standing as the rig rests.</summary>
internal sealed partial class PersonModel(Rig rig, Look look, Outfit outfit, bool isDistant)
{
    private readonly Look look = look;
    private readonly MeshBuilder b = new() { IsCoarse = isDistant };

    public Mesh Build()
    {
        AddTrunk();
        foreach (var side in b.MirrorX())
        {
            AddArm(side);
            AddLeg(side);
        }
        using (b.At(HeadCenter))
        using (b.Stretch(HeadRadii))
        {
            AddFace();
            AddHair();
            AddHat();
        }
        return b.Build();
    }
}
