namespace Quelbrook.Tarnwick;

/// <summary>The jobs that staff are hired for.</summary>
public enum EmployeeType
{
    Cashier,
    Janitor,
    Sorter,
    Stocker,
}
