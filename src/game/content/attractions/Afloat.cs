namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Shows a loose object floating when it lies in a pool. Its body rests on the unseen ground above the water, where
/// the player can reach it, and only its models are let down, to bob and rock in rings of ripples.
/// </summary>
/// <param name="radius">It sinks once it is this far from the edge.</param>
/// <param name="draught">How deep it lies.</param>
internal sealed class Afloat(float radius, float draught, params SceneObject[] models) : Component
{
    private const float SinkSpeed = 1.5f;
    private const float Swell = 0.025f;
    private const float RockDegrees = 4;
    private const float RippleLevel = Basin.WaterLevel + 0.01f;

    /// <summary>Whatever is piled on a floating box goes down with it.</summary>
    private const float HighestPile = 1;

    /// <summary>Below this it is sinking or rising, and its ripples come and go with it.</summary>
    private const float SettledShare = 0.5f;

    private static readonly ParticleStyle Landing = ParticleStyles.SplashRings with { Burst = 2, Size = 0.5f };
    private static readonly ParticleStyle Lapping = ParticleStyles.Ripples with { Rate = 0.8f, Size = 0.5f };

    private Vector3 surveyedAt;
    private bool isOverWater;
    private bool isRippling;
    private float sunk;
    private SceneObject? waterline;

    private RigidBody Body => field ??= Get<RigidBody>();
    private ParticleEmitter Splash => field ??= Waterline.Add(new ParticleEmitter(Landing));
    private ParticleEmitter Ripples => field ??= Waterline.Add(new ParticleEmitter(Lapping));
    private SceneObject Waterline => waterline ??= Owner.AddChild("Waterline");

    protected override void OnLateFrame()
    {
        var floats = !Body.IsKinematic && IsOverWater();
        if (!floats && sunk == 0)
            return;
        var time = (float)Time.Now + 3 * surveyedAt.X;
        var depth = draught - Basin.WaterLevel;
        sunk = Maths.MoveTowards(sunk, floats ? depth + Swell * MathF.Sin(time * 2.2f) : 0, SinkSpeed * Time.Delta);
        var share = Math.Clamp(sunk / depth, 0, 1);
        var rock = Rotation.Euler(RockDegrees * MathF.Sin(time * 1.3f), 0, RockDegrees * MathF.Sin(time * 1.7f + 1));
        foreach (var model in models)
        {
            model.Transform.LocalPosition = Transform.DirectionToLocal(-Vector3.UnitY) * sunk;
            model.Transform.LocalRotation = Quaternion.Slerp(Quaternion.Identity, rock, share);
        }
        Ripple(share > SettledShare);
    }

    private void Ripple(bool isAfloat)
    {
        Waterline.Transform.Position = Transform.Position with { Y = RippleLevel };
        if (isAfloat == isRippling)
            return;
        isRippling = isAfloat;
        if (isAfloat)
        {
            Splash.Play();
            Ripples.Play();
        }
        else
            Ripples.Stop();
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
