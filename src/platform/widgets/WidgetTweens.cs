namespace Tarnwick.Platform;

/// <summary>Tweens whose target is a widget.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget self, float alpha, float seconds) =>
        Tween.Of(self, seconds, () => self.Alpha, (start, t) => self.Alpha = float.Lerp(start, alpha, t));

    public static Tween MoveTo(this Widget self, Vector2 position, float seconds) =>
        Tween.Of(self, seconds, () => self.Position, (start, t) => self.Position = Vector2.Lerp(start, position, t));

    public static Tween ScaleTo(this Widget self, float scale, float seconds) =>
        Tween.Of(self, seconds, () => self.Scale, (start, t) => self.Scale = float.Lerp(start, scale, t));

    /// <summary>Swings by this many degrees and wobbles back upright.</summary>
    public static Tween PunchRotation(this Widget self, float degrees, float seconds) =>
        Tween.Value(self, 0, 1, seconds, t => self.Rotation = degrees * Punch(t)).Eased(Ease.Linear);

    /// <summary>A dying wobble that starts and ends at 0 and peaks near 1.</summary>
    private static float Punch(float t) => MathF.Sin(t * 3 * MathF.PI) * (1 - t) * (1 - t) * 1.4f;
}
