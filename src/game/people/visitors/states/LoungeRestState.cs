namespace Quelbrook.Tarnwick;

/// <summary>Lies on a lounge chair for a while.</summary>
public sealed class LoungeRestState : CustomerState
{
    private ILoungeSpot? loungeSpot;

    protected override IEnumerator<Wait> Run()
    {
        if (Park.GetAvailableLounge() is { } free && free.TryReserve(Customer))
        {
            loungeSpot = free;
            yield return Wait.For(Driver.MoveTo(free.GetRestPosition()));
            if (Driver.IsAt(free.GetRestPosition()))
            {
                yield return Wait.For(Driver.TurnTo(free.GetRestRotation()));
                Driver.SetRestingAnimation(true);
                yield return Wait.Seconds(free.GetRestDurationSeconds());
            }
        }
        Wander();
    }

    protected override void LetGo()
    {
        loungeSpot?.Release();
        Driver.SetRestingAnimation(false);
    }
}
