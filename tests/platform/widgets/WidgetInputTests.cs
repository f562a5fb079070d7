/*
 * Posts mouse, touch, wheel and key events and checks which widget reacts and what is left for the
 * game world. Send queues its events and steps once, so the events of one call share a frame, and
 * Click and Drag are built on it. Buttons from NewButton count into the clicks field, while
 * App.Input.WasPressed tells whether an event got past the interface.
 */
namespace Tarnwick.Platform.Tests;

public sealed class WidgetInputTests : IDisposable
{
    private readonly TestApp app = new();
    private int clicks;

    private static Widget Screen => App.Ui.Layer(0);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The step is what delivers the events, so state changed before the call applies to them.
    /// </summary>
    private void Send(params InputEvent[] events)
    {
        foreach (var e in events)
            App.Input.Post(e);
        app.Step();
    }

    private void Click(Vector2 at) => Send(InputEvent.MouseMove(at), InputEvent.MouseDown(), InputEvent.MouseUp());

    /// <summary>
    /// Press and release fall in different frames, so the widget lives through a frame with the
    /// pointer held.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Send(InputEvent.MouseMove(from), InputEvent.MouseDown());
        Send(InputEvent.MouseMove(to), InputEvent.MouseUp());
    }

    /// <summary>
    /// Clicks and the M key run the same handler, so the counter does not tell them apart.
    /// </summary>
    private Button NewButton() =>
        new()
        {
            Size = new(100, 50),
            Hotkeys = [Key.M],
            OnClick = () => clicks++,
        };

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("overlay", 0)]
    [InlineData("lifted over the overlay", 2)]
    [InlineData("disabled", 0)]
    [InlineData("hidden parent", 0)]
    [InlineData("masked", 0)]
    public void A_click_and_a_hotkey_obey_the_same_blocking(string obstacle, int expected)
    {
        var parent = Screen.Add(
            new Widget
            {
                Size = new(200, 200),
                Clips = true,
                Position = new(300, 100),
                Scale = 1.5f,
            }
        );
        var button = parent.Add(NewButton());
        // Lies on the button and must not block it, being part of it.
        button.Add(new Panel { Size = new(20, 20) });
        if (obstacle.Contains("overlay"))
            App.Ui.Layer(1).Add(new Panel { Anchor = Anchor.Fill });
        // The obstacle's text contains "overlay" as well, so the overlay is present and the
        // spotlight has to raise the button above it.
        if (obstacle.Contains("lifted"))
            App.Ui.Layer(2).Add(new Spotlight { Target = button });
        button.Interactable = obstacle != "disabled";
        // The shift of -170 moves the 100 wide button out of the part of its 200 wide parent that
        // shows, and the parent clips.
        button.Position = new Vector2(obstacle == "masked" ? -170 : 0, 0);
        // Read before the parent is hidden, so every case clicks where the button is or would be.
        var at = button.ScreenCenter;
        parent.Visible = obstacle != "hidden parent";

        Click(at);
        Send(InputEvent.KeyDown(Key.M));

        Assert.Equal(expected, clicks);
        // A key that no button takes goes on to the game, even when an overlay is what kept the
        // button from it.
        Assert.Equal(expected == 0, App.Input.WasPressed(Key.M));
    }

    [Fact]
    public void The_world_gets_only_the_clicks_that_the_interface_does_not()
    {
        var button = Screen.Add(NewButton());
        Click(button.ScreenCenter);
        Assert.False(App.Input.WasPressed(MouseButton.Left));
        Click(new Vector2(5, 5));
        Assert.True(App.Input.WasPressed(MouseButton.Left));

        // A locked cursor points at nothing, so the same click now belongs to the world and the
        // count stays at 1.
        App.Input.CursorLocked = true;
        Click(button.ScreenCenter);
        Assert.True(App.Input.WasPressed(MouseButton.Left));
        Assert.Equal(1, clicks);
    }

    /// <summary>As when the player's mode changes under a click and locks the cursor to look around with it.</summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    public void A_click_begun_before_the_cursor_locks_counts_on_a_button_that_can_still_be_used(
        string change,
        int expected
    )
    {
        var button = Screen.Add(NewButton());
        // The press gets a frame of its own, so the button already holds it when the state changes
        // below.
        Send(InputEvent.MouseMove(button.ScreenCenter), InputEvent.MouseDown());
        App.Input.CursorLocked = true;
        button.Visible = change != "hidden";
        button.Interactable = change != "disabled";
        // The hidden cursor may still be reported as moving, off the button too.
        Send(InputEvent.MouseMove(new(5, 5)));
        Send(InputEvent.MouseUp());

        Assert.Equal(expected, clicks);
        // The interface took the press before the lock, so the world must not receive it
        // afterwards.
        Assert.False(App.Input.WasPressed(MouseButton.Left));
    }

    [Fact]
    public void Fingers_keep_their_own_widgets_and_hiding_one_cancels_its_press()
    {
        List<string> heard = [];
        // Logs both drags and releases by name, so one list shows which pad heard each finger and
        // in what order.
        Widget Pad(string name, Anchor anchor) =>
            Screen.Add(
                new Panel
                {
                    Anchor = anchor,
                    Width = 600,
                    OnPointerDrag = pointer => heard.Add($"{name} {pointer.Delta.X}"),
                    OnPointerUp = pointer => heard.Add($"{name} up {pointer.Cancelled}"),
                }
            );
        var left = Pad("left", Anchor.Left with { StretchY = true });
        Pad("right", Anchor.Right with { StretchY = true });

        Send(InputEvent.TouchDown(7, new(100, 100)));
        Send(InputEvent.TouchDown(8, new(900, 100)));
        // Finger 7 goes 900 to the right, well past the left pad's width of 600, and the left pad
        // still hears it because the press began there.
        Send(InputEvent.TouchMove(7, new(1000, 100)), InputEvent.TouchMove(8, new(890, 100)));
        // Finger 7 is never lifted. Hiding its pad ends the press as cancelled, while finger 8
        // ends normally.
        left.Visible = false;
        Send(InputEvent.TouchUp(8, new(890, 100)));

        Assert.Equal(["left 900", "right -10", "left up True", "right up False"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_without_clicking_its_rows()
    {
        var list = Screen.Add(new ScrollView { Size = new(300, 200) });
        var rows = Enumerable.Range(0, 10).Select(_ => list.Content.Add(NewButton())).ToList();
        // Ten rows of 50 make 500 in a view of 200, so the last row starts at 450, out of sight.
        Assert.False(rows[9].IsReachable);

        Drag(rows[2].ScreenCenter, rows[2].ScreenCenter - new Vector2(0, 15));
        // The press began on a button, but moving 15 turned it into a scroll, so no click is
        // counted.
        Assert.Equal((15, 0), (list.Offset, clicks));
        Send(InputEvent.Wheel(-50));
        // The wheel would go further, but the offset stops at 500 - 200 = 300, where the last row
        // is fully in view.
        Assert.Equal(300, list.Offset);
        Assert.True(rows[9].IsReachable);

        // Three rows need 150, less than the view's 200. The old offset of 300 would leave the
        // list blank, so it has to fall back without any further input.
        rows.Skip(3).ToList().ForEach(row => row.Visible = false);
        Assert.True(rows[0].IsReachable);
    }

    [Fact]
    public void Choices_report_each_change_once()
    {
        List<string> heard = [];
        var group = new ToggleGroup();
        Toggle Tab(string name) =>
            new()
            {
                Name = name,
                Size = new(80, 40),
                Group = group,
                OnChanged = on => heard.Add($"{name} {on}"),
            };
        var slider = new Slider
        {
            Min = 50,
            Max = 200,
            WholeNumbers = true,
            OnChanged = value => heard.Add($"{value}"),
        };
        var dropdown = new Dropdown
        {
            Name = "Filter",
            Size = new(80, 40),
            Caption = new Label(),
            Options = ["All", "Fruit"],
            CreateList = () => new Panel { Layout = Layout.Column() },
            CreateOption = (text, _) => new Button { Children = { new Label(text) } },
            OnChanged = index => heard.Add($"option {index}"),
        };
        Screen.Add(new Widget { Layout = Layout.Row(), Children = { Tab("A"), Tab("B"), slider, dropdown } });

        // The second click on A turns it off, so the group allows none to be chosen. "Filter"
        // opens the list, which is what makes "Fruit" available to the next lookup.
        foreach (var name in new[] { "A", "A", "B", "Filter", "Fruit" })
            Click(App.Ui.FindControl(name)!.ScreenCenter);
        // Pressing sets 150 at once, and dragging far past the end stops at Max. That makes two
        // reports, one for each frame of the drag.
        Drag(slider.ScreenPointOf(150), new Vector2(5000, 0));

        Assert.Equal(["A True", "A False", "B True", "option 1", "150", "200"], heard);

        // An open list gives way to a window that comes up.
        Click(dropdown.ScreenCenter);
        var window = Screen.Add(new Panel { Anchor = Anchor.Fill });
        app.Step();
        Assert.True(window.IsReachable);
    }

    [Fact]
    public void A_new_scene_keeps_only_the_top_layer()
    {
        // An empty scene is enough, since the load itself is what clears the lower layers.
        App.Scenes.Register(_ => { });
        var gone = Screen.Add(NewButton());
        var kept = App.Ui.Top.Add(new Panel());
        App.Scenes.Load(0);
        app.Step();
        Assert.Equal((false, true), (gone.IsAlive, kept.IsShown));
    }
}
