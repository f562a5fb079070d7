namespace Tarnwick.Platform;

/// <summary>The view that is drawn: the virtual camera in use, or a blend on the way to it.</summary>
public sealed class MainCamera
{
    /// <summary>Narrower windows get a taller view, so that nothing framed for this shape is lost at the sides.</summary>
    private const float DesignAspect = 16f / 9f;

    private readonly List<VirtualCamera> cameras = [];
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from = (Vector3.Zero, Quaternion.Identity, 60);
    private VirtualCamera? shown;
    private float blendSeconds;
    private float progress = 1;

    public VirtualCamera? Current => cameras.Count > 0 ? cameras[^1] : null;

    public bool IsBlending => progress < 1;

    public Vector3 Position =>
        Current is { } to ? Vector3.Lerp(from.Position, to.Transform.Position, Weight) : from.Position;

    public Quaternion Rotation =>
        Current is not { } to ? from.Rotation
        : IsBlending ? Quaternion.Slerp(from.Rotation, to.Transform.Rotation, Weight)
        : to.Transform.Rotation;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The vertical field of view on this screen, in degrees.</summary>
    public float FieldOfView => float.RadiansToDegrees(2 * MathF.Atan(HalfHeight));

    /// <summary>Through the middle of the screen.</summary>
    public Ray CenterRay => new(Position, Forward);

    private float Weight => Ease.InOutSine.At(progress);

    private float LensFieldOfView => float.Lerp(from.FieldOfView, Current?.FieldOfView ?? from.FieldOfView, Weight);

    /// <summary>Half the picture's height one metre from the eye.</summary>
    private float HalfHeight =>
        MathF.Tan(float.DegreesToRadians(LensFieldOfView) / 2)
        * MathF.Max(1, DesignAspect * App.ScreenSize.Y / App.ScreenSize.X);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (2 * screenPoint - App.ScreenSize) / App.ScreenSize.Y * HalfHeight;
        return new Ray(Position, Vector3.Transform(Vector3.Normalize(new Vector3(offset.X, -offset.Y, 1)), Rotation));
    }

    /// <summary>Where a point shows on the screen, or null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        if (local.Z <= 0)
            return null;
        return (App.ScreenSize + new Vector2(local.X, -local.Y) / (local.Z * HalfHeight) * App.ScreenSize.Y) / 2;
    }

    internal void Add(VirtualCamera camera)
    {
        BeginBlend(camera);
        cameras.Add(camera);
    }

    internal void Remove(VirtualCamera camera)
    {
        if (camera == Current)
            BeginBlend(camera);
        cameras.Remove(camera);
    }

    internal void Step()
    {
        shown = Current;
        if (IsBlending)
            progress = MathF.Min(1, progress + Time.RealDelta / blendSeconds);
    }

    /// <summary>There is nothing to blend from in a scene's first frame.</summary>
    private void BeginBlend(VirtualCamera cause)
    {
        from = (Position, Rotation, LensFieldOfView);
        blendSeconds = cause.BlendSeconds;
        progress = shown is { IsAlive: true } && blendSeconds > 0 ? 0f : 1f;
    }
}
