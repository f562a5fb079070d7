namespace Quelbrook.Tarnwick;

/// <summary>The computer's screen: a home screen, and the apps that open from it.</summary>
public sealed class PCMonitor : Component
{
    private Action? onClose;

    /// <summary>An app: the button on the home screen, what it shows, and the button that leads back.</summary>
    public sealed record Screen(Button OpenButton, Widget View, Button CloseButton);

    public required Widget View { get; init; }
    public required Widget Home { get; init; }
    public required Screen Market { get; init; }
    public required Screen Manage { get; init; }
    public required Screen Bills { get; init; }
    public required Screen Loans { get; init; }

    /// <summary>The parts of the HUD that the tablet would half cover. They are unseen while it is up.</summary>
    public required IReadOnlyList<Widget> Covers { get; init; }

    /// <summary>Moves the rest of the HUD out of the tablet's way, and back.</summary>
    public required Action<bool> MakeRoom { get; init; }

    public bool IsOpen => View.Visible;

    private Screen[] Screens => [Market, Manage, Bills, Loans];

    /// <summary>The app on the screen; none on the home screen.</summary>
    public Screen? ShownApp => Screens.FirstOrDefault(screen => screen.View.Visible);

    /// <summary>Shows the screen and the tab that it was left on, with the Return action to close it.</summary>
    public void Display(Action onClose)
    {
        this.onClose = onClose;
        SetOpen(true);
        UIManager.Instance.ToggleActionUI(ActionType.Return, true, Close);
    }

    /// <summary>Leaves whatever app is up for the home screen.</summary>
    public void ShowHome() => Show(Home);

    /// <summary>Puts the computer away as Return does, if it is open.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        SetOpen(false);
        UIManager.Instance.ToggleActionUI(ActionType.Return, false);
        onClose?.Invoke();
    }

    protected override void OnCreate()
    {
        View.Visible = false;
        Show(Home);
        foreach (var screen in Screens)
        {
            screen.OpenButton.OnClick += () => Show(screen.View);
            screen.CloseButton.OnClick += () => Show(Home);
        }
    }

    private void SetOpen(bool isOpen)
    {
        View.Visible = isOpen;
        MakeRoom(isOpen);
        // They stay shown, so that the tutorial can still lift one of their buttons above the tablet.
        foreach (var covered in Covers)
            (covered.Alpha, covered.IgnoresPointer) = (isOpen ? 0 : 1, isOpen);
    }

    private void Show(Widget shown)
    {
        Home.Visible = Home == shown;
        foreach (var screen in Screens)
            screen.View.Visible = screen.View == shown;
    }
}
