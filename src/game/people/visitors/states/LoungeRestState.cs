namespace Quelbrook.Tarnwick;

/// <summary>Lies on a lounge chair for a while.</summary>
public sealed class LoungeRestState : CustomerState
{
    /// <summary>A chair in a tight row is got onto from its end.</summary>
    private const float Reach = 1.6f;
    private const float SecondsToSettle = 0.6f;

    private ILoungeSpot? loungeSpot;

    protected override IEnumerator<Wait> Run()
    {
        if (Park.GetAvailableLounge() is { } free && free.TryReserve(Customer))
        {
            loungeSpot = free;
            yield return Wait.For(Driver.MoveTo(free.GetRestPosition()));
            if (CanGetOnto(free))
                yield return Wait.For(RestOn(free));
        }
        Wander();
    }

    protected override void LetGo()
    {
        loungeSpot?.Release();
        Driver.SetRestingAnimation(false);
        Driver.SetNavigationEnabled(true);
    }

    /// <summary>The nearest that it can get to a chair may be the other side of a wall.</summary>
    private bool CanGetOnto(ILoungeSpot chair)
    {
        var way = chair.GetRestPosition() - Customer.Transform.Position;
        var ahead = new Ray(Customer.Transform.Position + Vector3.UnitY, way.Normalized());
        return way.Length() <= Reach && !App.Physics.Raycast(ahead, way.Length(), LayerMask.Of(Layers.Blocker), out _);
    }

    private IEnumerator<Wait> RestOn(ILoungeSpot chair)
    {
        var beside = Customer.Transform.Position;
        yield return Wait.For(Driver.TurnTo(chair.GetRestRotation()));
        Driver.SetRestingAnimation(true);
        yield return Wait.For(Driver.MoveToWithoutNavigation(chair.GetRestPosition(), SecondsToSettle));
        yield return Wait.Seconds(chair.GetRestDurationSeconds());
        Driver.SetRestingAnimation(false);
        yield return Wait.For(Driver.MoveToWithoutNavigation(beside, SecondsToSettle));
    }
}
