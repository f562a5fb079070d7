namespace Quelbrook.Tarnwick;

/// <summary>Stands behind a counter, which then sells by itself.</summary>
public sealed class Cashier : Employee
{
    public override EmployeeType Type => EmployeeType.Cashier;

    public void TakePayment() => Animator.SetTrigger("Take");
}
