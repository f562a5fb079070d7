/*
 * Derives from the camera's place, rotation and field of view what drawing needs to place and cull
 * things. The constructor takes the axes from the rotation, joins them with the lens in one
 * matrix, and cuts the frustum from that matrix, so culling agrees with what is projected.
 */
namespace Tarnwick.Desktop;

/// <summary>Where the picture is taken from.</summary>
internal readonly struct View
{
    public const float NearPlane = 0.08f;
    public const float FarPlane = 900;

    private readonly Frustum frustum;

    public View(MainCamera camera, float aspect)
    {
        var rotation = camera.Rotation;
        Eye = camera.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfSize = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);

        const float Range = FarPlane - NearPlane;
        // Vectors are rows here, so W becomes the distance along Forward, and depth after the
        // division runs from -1 at the near plane to 1 at the far one.
        var lens = Matrix4x4.Create(
            Vector4.UnitX / HalfSize.X,
            Vector4.UnitY / HalfSize.Y,
            new Vector4(0, 0, (FarPlane + NearPlane) / Range, 1),
            new Vector4(0, 0, -2 * FarPlane * NearPlane / Range, 0)
        );
        Projection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens;
        frustum = new Frustum(Projection);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height, one metre from the eye.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 Projection { get; }

    public bool Sees(in Bounds bounds) => frustum.Sees(bounds.Center, bounds.Extents);

    /// <summary>How large a thing looks: its size over its distance.</summary>
    public float ApparentSize(in Bounds bounds) => bounds.Size.Length() / Vector3.Distance(Eye, bounds.Center);

    /// <summary>
    /// Clamping the eye to the box gives the box's nearest point, so the distance is 0 from inside
    /// it.
    /// </summary>
    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));
}
