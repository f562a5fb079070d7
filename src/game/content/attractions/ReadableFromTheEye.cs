namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Turns lettering that lies on the ground by quarter turns of its piece, so that it reads the right way up from
/// wherever the player looks at it, and moves it to where it has room that way round.
/// </summary>
/// <param name="lengthwise">Where it lies when the eye looks along the piece's Z axis.</param>
/// <param name="sideways">Where it lies, on the eye's side, when the eye looks along the X axis.</param>
internal sealed class ReadableFromTheEye(Vector3 lengthwise, Vector3 sideways) : Component
{
    protected override void OnLateFrame()
    {
        var frame = Owner.Parent?.Transform;
        var sight = (frame?.PointToWorld(lengthwise) ?? lengthwise) - App.Camera.Position;
        var look = frame?.DirectionToLocal(sight) ?? sight;
        var quarters = (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(look.X, look.Z)) / 90);
        Transform.LocalRotation = Rotation.Yaw(quarters * 90);
        Transform.LocalPosition =
            quarters % 2 == 0 ? lengthwise : sideways with { X = -MathF.Sign(look.X) * sideways.X };
    }
}
