namespace Quelbrook.Tarnwick;

/// <summary>The bar that fills and changes colour as litter gathers.</summary>
public sealed class DirtinessUI : Component
{
    public required Image DirtinessFill { get; init; }

    /// <summary>The bar's colour for a dirtiness from 0 to 1.</summary>
    public required Func<float, Color> DirtinessGradient { get; init; }

    protected override void OnStart()
    {
        StoreManager.Instance.OnCleanablesChanged += Redraw;
        Redraw(StoreManager.Instance.Dirtiness);
    }

    private void Redraw(float amount)
    {
        DirtinessFill.Fill = amount;
        DirtinessFill.Color = DirtinessGradient(DirtinessFill.Fill);
    }
}
