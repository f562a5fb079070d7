/*
 * Keeps the set of customers in danger and shows a pulsing alarm while it is not empty.
 * Registering the first customer starts the pulse, and removing the last one stops it. A customer
 * leaves the set through its own OnCustomerDrowned event or by a direct call.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The alarm that pulses while anyone can still be saved with a ring.</summary>
public sealed class DrowningMonitor : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseDuration = 0.8f;

    private readonly HashSet<Customer> drowningCustomers = [];

    public required Widget View { get; init; }

    public bool IsActive => View.Visible;

    public void RegisterDrowningCustomer(Customer customer)
    {
        // A repeated registration stops here, so the event is never subscribed twice.
        if (!drowningCustomers.Add(customer))
            return;
        customer.OnCustomerDrowned += UnregisterDrowningCustomer;
        if (IsActive)
            return;
        View.Visible = true;
        // Half of 0.8 seconds goes to growing and half to shrinking back.
        View.ScaleTo(PulseScale, PulseDuration / 2).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    public void UnregisterDrowningCustomer(Customer customer)
    {
        customer.OnCustomerDrowned -= UnregisterDrowningCustomer;
        if (!drowningCustomers.Remove(customer) || drowningCustomers.Count > 0)
            return;
        Tween.KillAll(View);
        // The looping tween can be stopped mid-pulse, so the scale is put back by hand.
        View.Scale = 1;
        View.Visible = false;
    }

    protected override void OnCreate() => View.Visible = false;
}
