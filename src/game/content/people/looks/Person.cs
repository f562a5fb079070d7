namespace Quelbrook.Tarnwick.Content;

/// <summary>A look with its clothes. The meshes are modelled when first asked for and shared by every figure.</summary>
public sealed class Person(Look look, Outfit clothes, Outfit? swimwear = null)
{
    private readonly Dictionary<(Outfit, bool IsDistant), Mesh> meshes = [];

    public float Height => look.Physique.Height;

    public Rig Rig => field ??= Skeleton.For(look.Physique);

    public SkinnedMeshRenderer Dressed(ISkin skin) => Wearing(clothes, skin);

    public SkinnedMeshRenderer InSwimwear(ISkin skin) => Wearing(swimwear ?? clothes, skin);

    private SkinnedMeshRenderer Wearing(Outfit outfit, ISkin skin) =>
        new(Model(outfit, isDistant: false), skin) { DistantMesh = Model(outfit, isDistant: true) };

    private Mesh Model(Outfit outfit, bool isDistant)
    {
        if (!meshes.TryGetValue((outfit, isDistant), out var mesh))
            meshes[(outfit, isDistant)] = mesh = new PersonModel(Rig, look, outfit, isDistant).Build();
        return mesh;
    }
}
