namespace Tarnwick.Platform;

/// <summary>A button that stays on or off.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Setting it tells <see cref="OnChanged"/>, as a click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (!SetLook(ref isOn, value))
                return;
            if (value)
                Group?.Select(this);
            Restyle?.Invoke(value);
            OnChanged?.Invoke(value);
        }
    }

    public Action<bool>? OnChanged { get; set; }

    /// <summary>Dresses the toggle for its state: at once, and after every change.</summary>
    public Action<bool>? Restyle
    {
        get;
        set
        {
            field = value;
            value?.Invoke(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (isOn)
                value?.Select(this);
        }
    }

    private protected override void Click()
    {
        IsOn = !IsOn || Group is not null;
        base.Click();
    }
}
