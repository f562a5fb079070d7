namespace Quelbrook.Tarnwick.Content;

/// <summary>A look with its clothes. The meshes are modelled when first asked for and shared by every figure.</summary>
public sealed class Person(Look look, Outfit clothes, Outfit? swimwear = null)
{
    public Look Look => look;

    public Rig Rig { get; } = Skeleton.For(look.Physique);

    public Mesh Dressed => field ??= PersonModel.Build(Rig, look, clothes);

    public Mesh InSwimwear => field ??= swimwear is null ? Dressed : PersonModel.Build(Rig, look, swimwear);
}
