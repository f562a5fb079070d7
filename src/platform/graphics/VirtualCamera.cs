namespace Tarnwick.Platform;

/// <summary>A point of view. The one switched on last is the one in use.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the view takes to come to this camera, and to go back from it.</summary>
    public float BlendSeconds { get; init; } = 0.6f;

    protected override void OnEnable() => App.Camera.Add(this);

    protected override void OnDisable() => App.Camera.Remove(this);
}
