namespace Quelbrook.Tarnwick;

/// <summary>Lies on a lounge chair for a while.</summary>
public sealed class LoungeRestState : CustomerState
{
    /// <summary>A chair in a tight row is got onto from its end.</summary>
    private const float Reach = 1.6f;
    private const float SecondsToSit = 0.6f;
    private const float SecondsToSettle = 0.9f;

    /// <summary>From the middle of a chair to where one sits on its side.</summary>
    private const float EdgeReach = 0.32f;

    private ILoungeSpot? loungeSpot;

    /// <summary>From sitting down on the chair's side until it stands beside the chair again.</summary>
    private bool isOnChair;

    /// <summary>One sent home while on the chair first gets up off it, as at the end of a rest.</summary>
    public override bool IsMidRide => isOnChair;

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
        Driver.SetPerchingAnimation(false);
        Driver.SetNavigationEnabled(true);
    }

    /// <summary>The nearest that it can get to a chair may be the other side of a wall.</summary>
    private bool CanGetOnto(ILoungeSpot chair)
    {
        var way = chair.GetRestPosition() - Customer.Transform.Position;
        var ahead = new Ray(Customer.Transform.Position + Vector3.UnitY, way.Normalized());
        return way.Length() <= Reach && !App.Physics.Raycast(ahead, way.Length(), LayerMask.Of(Layers.Blocker), out _);
    }

    /// <summary>Sits on the side with its back to the chair, then swings round and lies back; and the other way.</summary>
    private IEnumerator<Wait> RestOn(ILoungeSpot chair)
    {
        var beside = Customer.Transform.Position;
        var outward = (beside - chair.GetRestPosition()).Flatten().Normalized();
        var edge = chair.GetRestPosition() + outward * EdgeReach;
        yield return Wait.For(Driver.TurnTo(Rotation.Look(outward)));
        // Whose time is up by now goes home from beside the chair; once it sits, its time waits for it to get up.
        if (!Customer.IsInPark || IsSentHome)
            yield break;
        isOnChair = true;
        Driver.SetPerchingAnimation(true);
        yield return Wait.For(Driver.MoveToWithoutNavigation(edge, SecondsToSit));
        yield return Wait.For(SwingRound(chair.GetRestPosition(), chair.GetRestRotation(), resting: true));
        var restEndsAt = Time.Now + chair.GetRestDurationSeconds();
        while (Time.Now < restEndsAt && !IsSentHome)
            yield return Wait.NextFrame;
        yield return Wait.For(SwingRound(edge, Rotation.Look(outward), resting: false));
        Driver.SetPerchingAnimation(false);
        yield return Wait.For(Driver.MoveToWithoutNavigation(beside, SecondsToSit));
        isOnChair = false;
    }

    private IEnumerator<Wait> SwingRound(Vector3 to, Quaternion facing, bool resting)
    {
        Driver.SetRestingAnimation(resting);
        Customer.Transform.RotateTo(facing, SecondsToSettle);
        yield return Wait.For(Driver.MoveToWithoutNavigation(to, SecondsToSettle));
    }
}
