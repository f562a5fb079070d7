namespace Quelbrook.Tarnwick;

/// <summary>A carton's four flaps, built shut. Front and back fold over the other two, so they open first and close last.</summary>
public sealed class BoxLids : Component
{
    private const float OpenAngle = 250;
    private const float PairSeconds = 0.3f;
    private const float Shut = 0;
    private const float OuterPairOpen = 1;
    private const float AllOpen = 2;

    private Tween? turn;

    /// <summary>How many pairs of flaps are open.</summary>
    private float openness;

    /// <summary>Hinged along X at the +Z edge.</summary>
    public required Transform Front { get; init; }
    public required Transform Back { get; init; }

    /// <summary>Hinged along Z at the -X edge.</summary>
    public required Transform Left { get; init; }
    public required Transform Right { get; init; }

    /// <summary>Shown only while it can be seen.</summary>
    public SceneObject? Inside { get; init; }

    public bool IsTurning => turn is { IsRunning: true };

    public Tween Open(bool playSound) => TurnTo(AllOpen, playSound);

    public Tween Close(bool playSound) => TurnTo(Shut, playSound);

    public void SetOpen() => Show(AllOpen);

    protected override void OnCreate() => Show(openness);

    private Tween TurnTo(float target, bool playSound)
    {
        turn?.Kill();
        var sequence = new Sequence(this)
            .Then(Tween.Value(this, openness, OuterPairOpen, PairSeconds, Show))
            .Then(Tween.Value(this, OuterPairOpen, target, PairSeconds, Show));
        if (playSound)
            sequence.At(0, PlayFlip).At(PairSeconds, PlayFlip);
        return turn = sequence;
    }

    private void Show(float value)
    {
        openness = value;
        var (outer, inner) = (Maths.Clamp01(value) * OpenAngle, Maths.Clamp01(value - OuterPairOpen) * OpenAngle);
        Front.LocalRotation = Rotation.About(Vector3.UnitX, outer);
        Back.LocalRotation = Rotation.About(Vector3.UnitX, -outer);
        Left.LocalRotation = Rotation.About(Vector3.UnitZ, inner);
        Right.LocalRotation = Rotation.About(Vector3.UnitZ, -inner);
        Inside?.Active = value > Shut;
    }

    private static void PlayFlip() => AudioManager.Instance.PlaySFX(AudioID.Flip);
}
