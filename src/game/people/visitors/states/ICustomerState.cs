namespace Quelbrook.Tarnwick;

/// <summary>One thing that a visitor does. A state is made for one stay and dropped after its exit.</summary>
public interface ICustomerState
{
    void Enter(Customer customer);

    void Tick(Customer customer);

    void Exit(Customer customer);
}
