namespace Tarnwick.Platform;

/// <summary>The bones behind a skinned mesh. Asked only when the mesh is drawn.</summary>
public interface ISkin
{
    const int MostBones = 24;

    int BoneCount { get; }

    /// <summary>For each bone, what takes a vertex from the mesh as built to its place in the world.</summary>
    void GetBoneMatrices(Span<Matrix4x4> matrices);
}
