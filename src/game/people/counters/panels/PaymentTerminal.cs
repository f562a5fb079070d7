/*
 * Lets the player type an amount key by key and raises it as a number on confirm. It checks only
 * that the text is a positive number; the till compares it with the total, so a wrong amount
 * leaves the panel open for another try.
 */
using System.Globalization;

namespace Quelbrook.Tarnwick;

/// <summary>The card terminal.</summary>
public sealed class PaymentTerminal : CounterPanel
{
    public const string InvalidAmountText = "Invalid amount. Please enter a valid amount.";
    public const string BackKey = "back";

    public event Action<decimal>? OnConfirm;

    /// <summary>By what they enter: a digit, "." or <see cref="BackKey"/>.</summary>
    public required IReadOnlyDictionary<string, Button> Keys { get; init; }
    public required Label DisplayText { get; init; }
    public required Button ConfirmButton { get; init; }

    public string EnteredAmount { get; private set; } = "";

    public override void Open()
    {
        EnteredAmount = "";
        DisplayText.Text = "$";
        base.Open();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (key, button) in Keys)
            button.OnClick += WhileOpen(() => Append(key));
        ConfirmButton.OnClick += ConfirmAmount;
    }

    private void Append(string key)
    {
        // Back on an empty entry leaves it empty, and a second point is ignored, so "12.5" stays
        // as it is.
        if (key == BackKey)
            EnteredAmount = EnteredAmount[..Math.Max(0, EnteredAmount.Length - 1)];
        else if (key != "." || !EnteredAmount.Contains('.'))
            EnteredAmount += key;
        DisplayText.Text = "$ " + EnteredAmount;
        AudioManager.Instance.PlaySFX(AudioID.Beep);
    }

    private void ConfirmAmount()
    {
        // The invariant culture reads "." as the decimal point whatever the machine's language. An
        // empty entry, a lone "." and zero are refused.
        if (
            decimal.TryParse(EnteredAmount, NumberStyles.Number, CultureInfo.InvariantCulture, out var amount)
            && amount > 0m
        )
            OnConfirm?.Invoke(amount);
        else
            UIManager.Instance.Message.Log(InvalidAmountText, Color.Red);
        AudioManager.Instance.PlaySFX(AudioID.Beep);
    }
}
