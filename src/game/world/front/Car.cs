namespace Quelbrook.Tarnwick;

/// <summary>A car that drives past the park and takes no notice of anything.</summary>
public sealed class Car : Component
{
    private const float EngineRange = 15;

    public float Speed { get; init; } = 10;
    public required IReadOnlyList<MeshRenderer> Wheels { get; init; }
    public required AudioClip EngineSound { get; init; }

    /// <summary>Drives along the parent's Z axis to a distance from it, and is gone there.</summary>
    public void Move(float distance) =>
        Transform
            .MoveLocalZTo(distance, MathF.Abs(distance - Transform.LocalPosition.Z) / Speed)
            .Eased(Ease.Linear)
            .OnComplete(Owner.Destroy);

    protected override void OnStart()
    {
        foreach (var wheel in Wheels)
        {
            var circumference = MathF.PI * wheel.Mesh.Bounds.Size.Z;
            wheel.Transform.TurnBy(Vector3.UnitX, 360, circumference / Speed).Eased(Ease.Linear).Looped();
        }

        var engine = new AudioSource
        {
            Clip = EngineSound,
            Group = VolumeSetting.Effects.Group,
            Loop = true,
            MaxDistance = EngineRange,
        };
        Owner.Add(engine).Play();
    }
}
