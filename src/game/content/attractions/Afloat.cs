namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Shows a loose object floating when it lies in a pool. Its body rests on the unseen ground above the water, where
/// the player can reach it, and only its models are let down.
/// </summary>
/// <param name="radius">It sinks once it is this far from the edge.</param>
/// <param name="draught">How deep it lies.</param>
internal sealed class Afloat(float radius, float draught, params SceneObject[] models) : Component
{
    private const float SinkSpeed = 1.5f;
    private const float Swell = 0.018f;

    /// <summary>Whatever is piled on a floating box goes down with it.</summary>
    private const float HighestPile = 1;

    private Vector3 surveyedAt;
    private bool isOverWater;
    private float sunk;

    private RigidBody Body => field ??= Get<RigidBody>();

    protected override void OnLateFrame()
    {
        var floats = !Body.IsKinematic && IsOverWater();
        if (!floats && sunk == 0)
            return;
        var bob = Swell * MathF.Sin((float)Time.Now * 2.2f + 3 * surveyedAt.X);
        sunk = Maths.MoveTowards(sunk, floats ? draught - Basin.WaterLevel + bob : 0, SinkSpeed * Time.Delta);
        foreach (var model in models)
            model.Transform.LocalPosition = Transform.DirectionToLocal(-Vector3.UnitY) * sunk;
    }

    private bool IsOverWater()
    {
        var position = Transform.Position;
        if (position != surveyedAt)
            isOverWater = position.Y < HighestPile && Shoreline.Near(position, -radius) is not null;
        surveyedAt = position;
        return isOverWater;
    }
}
