namespace Quelbrook.Tarnwick;

/// <summary>Stands behind a counter, which then sells by itself.</summary>
public sealed class Cashier : Component
{
    public void TakePayment() => Get<Animator>().SetTrigger("Take");
}
