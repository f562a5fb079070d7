namespace Tarnwick.Platform;

/// <summary>A button that shows the chosen option and opens a list of all of them.</summary>
public sealed class Dropdown : Button
{
    private const float ListGap = 4;

    private int chosen;

    /// <summary>The label, among the button's children, that shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Makes the panel that the options are listed in.</summary>
    public required Func<Panel> CreateList { get; init; }

    /// <summary>Makes the button of one option from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> CreateOption { get; init; }

    public Action<int>? OnChanged { get; set; }

    /// <summary>Setting them chooses the first, silently.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            chosen = 0;
            Caption.Text = value.Count > 0 ? value[0] : "";
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it tells <see cref="OnChanged"/>.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            if (value == chosen)
                return;
            Caption.Text = Options[value];
            chosen = value;
            OnChanged?.Invoke(value);
        }
    }

    private protected override void Click()
    {
        Open();
        base.Click();
    }

    private void Open()
    {
        var list = CreateList();
        var popup = Ui!.OpenPopup(this);
        popup.Add(list);
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            list.Add(CreateOption(Options[i], i == chosen)).OnClick += () =>
            {
                popup.Destroy();
                Value = index;
            };
        }

        list.Anchor = Anchor.TopLeft;
        list.MinWidth = ActualSize.X;
        Ui.UpdateLayout();
        var below = popup.ToLocal(ToScreen(new Vector2(0, ActualSize.Y + ListGap)));
        list.Position = Vector2.Min(below, popup.ActualSize - list.ActualSize - new Vector2(ListGap));
    }
}
