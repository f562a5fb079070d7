/*
 * Builds tweens that animate a transform's place, rotation or scale. Each method gives Tween.Of
 * the transform as target, a length in seconds, a function that reads the start value and one that
 * writes the blend of start and end for a given t. The writes go through the setters of Transform,
 * so its cached world values and those of its children are invalidated along the way.
 */
namespace Tarnwick.Platform;

/// <summary>Tweens whose target is a transform. Angles are in degrees.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Start and end are world points, and each step is converted against the parent's pose at that
    /// moment, so a moving parent does not shift the path. MoveLocalTo is carried along with the
    /// parent instead.
    /// </summary>
    public static Tween MoveTo(this Transform self, Vector3 position, float seconds) =>
        Tween.Of(self, seconds, () => self.Position, (start, t) => self.Position = Vector3.Lerp(start, position, t));

    public static Tween MoveLocalTo(this Transform self, Vector3 position, float seconds) =>
        Tween.Of(
            self,
            seconds,
            () => self.LocalPosition,
            (start, t) => self.LocalPosition = Vector3.Lerp(start, position, t)
        );

    public static Tween MoveLocalXTo(this Transform self, float x, float seconds) => self.MoveAlongAxis(0, x, seconds);

    public static Tween MoveLocalYTo(this Transform self, float y, float seconds) => self.MoveAlongAxis(1, y, seconds);

    public static Tween MoveLocalZTo(this Transform self, float z, float seconds) => self.MoveAlongAxis(2, z, seconds);

    /// <summary>Moves in one arc that rises <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Transform self, Vector3 position, float height, float seconds) =>
        Tween
            .Of(self, seconds, () => self.Position, (start, t) => self.Position = Arc(start, position, height, t))
            .Eased(Ease.Linear);

    /// <summary>
    /// The arc rises along the parent's Y axis. Linear easing keeps t in step with time, so the top
    /// comes halfway through.
    /// </summary>
    public static Tween JumpLocalTo(this Transform self, Vector3 position, float height, float seconds) =>
        Tween
            .Of(
                self,
                seconds,
                () => self.LocalPosition,
                (start, t) => self.LocalPosition = Arc(start, position, height, t)
            )
            .Eased(Ease.Linear);

    public static Tween RotateTo(this Transform self, Quaternion rotation, float seconds) =>
        Tween.Of(self, seconds, () => self.Rotation, (start, t) => self.Rotation = Turn(start, rotation, t));

    public static Tween RotateLocalTo(this Transform self, Quaternion rotation, float seconds) =>
        Tween.Of(self, seconds, () => self.LocalRotation, (start, t) => self.LocalRotation = Turn(start, rotation, t));

    /// <summary>Turns about one of its own axes, the long way round if the angle says so.</summary>
    public static Tween TurnBy(this Transform self, Vector3 axis, float degrees, float seconds) =>
        Tween.Of(
            self,
            seconds,
            () => self.LocalRotation,
            (start, t) => self.LocalRotation = start * Rotation.About(axis, degrees * t)
        );

    public static Tween ScaleTo(this Transform self, Vector3 scale, float seconds) =>
        Tween.Of(self, seconds, () => self.LocalScale, (start, t) => self.LocalScale = Vector3.Lerp(start, scale, t));

    /// <summary>
    /// Each step reads the current position again and replaces one element, so tweens on different
    /// axes can run together without undoing each other.
    /// </summary>
    private static Tween MoveAlongAxis(this Transform self, int axis, float end, float seconds) =>
        Tween.Of(
            self,
            seconds,
            () => self.LocalPosition[axis],
            (start, t) => self.LocalPosition = self.LocalPosition.WithElement(axis, float.Lerp(start, end, t))
        );

    /// <summary>
    /// The added height is 0 at both ends and greatest at t = 0.5. For a height of 2, t = 0.25 adds
    /// 4 * 2 * 0.25 * 0.75 = 1.5.
    /// </summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    /// <summary>
    /// Slerp takes the shorter way, so a target 270 degrees ahead is reached by turning 90 degrees
    /// back. TurnBy scales the angle itself and so does go the long way.
    /// </summary>
    private static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
