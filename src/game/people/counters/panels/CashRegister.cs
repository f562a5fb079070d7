/*
 * Turns clicks on the drawer's buttons into events and keeps no count itself; the till listens
 * during a cash payment and adds up the change. Notes and coins respond only once the panel has
 * slid fully open.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The cash drawer.</summary>
public sealed class CashRegister : CounterPanel
{
    public const int SmallestNote = 100;

    /// <summary>A note or coin was drawn; the amount is in cents.</summary>
    public event Action<int>? OnDraw;
    public event Action? OnUndo;
    public event Action? OnClear;
    public event Action? OnConfirm;

    /// <summary>By amount in cents.</summary>
    public required IReadOnlyDictionary<int, Button> MoneyButtons { get; init; }
    public required Button UndoButton { get; init; }
    public required Button ClearButton { get; init; }
    public required Button ConfirmButton { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each pass has its own amount, so every listener draws the value of its own button.
        foreach (var (amount, button) in MoneyButtons)
            button.OnClick += WhileOpen(() => Draw(amount));
        UndoButton.OnClick += () => OnUndo?.Invoke();
        ClearButton.OnClick += () => OnClear?.Invoke();
        ConfirmButton.OnClick += () => OnConfirm?.Invoke();
    }

    private void Draw(int amount)
    {
        OnDraw?.Invoke(amount);
        // 50 sounds like a coin, while 100 already counts as a note.
        AudioManager.Instance.PlaySFX(amount < SmallestNote ? AudioID.Coin : AudioID.Draw);
    }
}
