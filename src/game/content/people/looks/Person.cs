using System.Collections.Concurrent;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A look with its clothes. The meshes are modelled when first asked for and shared by every figure.</summary>
public sealed class Person(Look look, Outfit clothes, Outfit? swimwear = null)
{
    // Swimwear without headwear of its own keeps the hat: nobody leaves it in the changing room.
    private readonly Outfit bathing =
        swimwear is null ? clothes
        : swimwear.Hat == HatStyle.None ? swimwear with { Hat = clothes.Hat, HatColor = clothes.HatColor }
        : swimwear;

    private readonly ConcurrentDictionary<(Outfit, bool IsDistant), Lazy<Mesh>> meshes = [];

    public float Height => look.Physique.Height;

    public Rig Rig { get; } = Skeleton.For(look.Physique);

    public SkinnedMeshRenderer Dressed(ISkin skin) => Wearing(clothes, skin);

    public SkinnedMeshRenderer InSwimwear(ISkin skin) => Wearing(bathing, skin);

    /// <summary>Models every mesh now, on any thread, so that no frame has to.</summary>
    public void ModelAhead()
    {
        foreach (var outfit in new[] { clothes, bathing })
            _ = (Model(outfit, isDistant: false), Model(outfit, isDistant: true));
    }

    private SkinnedMeshRenderer Wearing(Outfit outfit, ISkin skin) =>
        new(Model(outfit, isDistant: false), skin) { DistantMesh = Model(outfit, isDistant: true) };

    private Mesh Model(Outfit outfit, bool isDistant) =>
        meshes
            .GetOrAdd((outfit, isDistant), new Lazy<Mesh>(() => new PersonModel(Rig, look, outfit, isDistant).Build()))
            .Value;
}
