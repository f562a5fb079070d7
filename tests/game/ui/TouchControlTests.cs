/*
 * Feeds raw touch and mouse events to the input and reads them back as movement axes or as the
 * player's motion. Events are posted first and the game is stepped afterwards, since the results
 * are read from the processed frame. The first test builds a joystick of its own for each variant;
 * the others use the one in the park's touch controls.
 */
using Orvalle;

namespace Quelbrook.Tarnwick.Tests;

public sealed class TouchControlTests
{
    private static Vector2 Axes =>
        new(App.Input.GetAxis(InputNames.Horizontal), App.Input.GetAxis(InputNames.Vertical));

    /// <summary>
    /// The stick is 150 wide, so its radius is 75 and a drag of 37.5 gives 0.5. Dragging up is
    /// negative on screen but positive on the axis, and 150 is capped at 1. Following moves the
    /// stick by the excess, 150 - 75 = 75. The dead zone only silences short drags: 15 still gives
    /// 15 / 75 = 0.2.
    /// </summary>
    [Theory]
    [InlineData("plain", 37.5f, 0, 0.5f, 0, 0)]
    [InlineData("plain", 0, -150, 0, 1, 0)]
    [InlineData("following", 150, 0, 1, 0, 75)]
    [InlineData("dead zone", 9, 0, 0, 0, 0)]
    [InlineData("dead zone", 15, 0, 0.2f, 0, 0)]
    [InlineData("sideways only", 30, 30, 0.4f, 0, 0)]
    [InlineData("dynamic", 37.5f, 0, 0.5f, 0, 20)]
    public void The_stick_measures_from_where_the_finger_landed(
        string kind,
        float dragX,
        float dragY,
        float x,
        float y,
        float moved
    )
    {
        using var game = Playtest.OpenPark();
        var stick = new FloatingJoystick
        {
            DynamicMovementArea = kind == "dynamic" ? App.Ui.Top.Add(new Widget { Anchor = Anchor.Fill }) : null,
            View = App.Ui.Top.Add(new Widget { Size = new Vector2(150) }),
            Thumb = new Widget(),
            CanFollowPointer = kind == "following",
            DeadzoneRadius = kind == "dead zone" ? 10 : 0,
            Axes = kind == "sideways only" ? FloatingJoystick.MovementAxes.X : default,
        };
        App.Scenes.Root.AddChild("Stick").Add(stick);

        // Lands 20 to the right of the centre. Measured from the centre, a drag of 37.5 would give
        // 57.5 / 75 instead of 0.5; the dynamic stick moves these 20 to meet the finger.
        var offCenter = stick.View.ScreenCenter + new Vector2(20, 0);
        App.Input.Post(InputEvent.TouchDown(0, offCenter));
        App.Input.Post(InputEvent.TouchMove(0, offCenter + new Vector2(dragX, dragY)));
        game.Step();

        Assert.Equal((new Vector2(x, y), moved), (Axes, stick.View.Position.X));
    }

    [Fact]
    public void Two_fingers_walk_and_look_at_once_until_the_controls_are_hidden()
    {
        using var game = Playtest.OpenPark(touch: true);
        var player = PlayerController.Instance.Transform;
        // Kept from before the walk, because the second finger turns the player on the way.
        var (start, facing) = (player.Position, player.Forward);
        var stick = game.Find<FloatingJoystick>().View.ScreenCenter;

        // Each finger keeps its number through its events, which is how the two drags are told
        // apart.
        App.Input.Post(InputEvent.TouchDown(1, stick));
        App.Input.Post(InputEvent.TouchDown(2, new Vector2(700, 300)));
        App.Input.Post(InputEvent.TouchMove(1, stick - new Vector2(0, 200)));
        App.Input.Post(InputEvent.TouchMove(2, new Vector2(800, 300)));
        game.Run(0.3f);
        Assert.True(Vector3.Dot(player.Position - start, facing) > 0.3f);
        // For level directions, Y is the sine of the angle turned and its sign gives the side, so
        // 0.2 is about 12 degrees.
        Assert.True(Vector3.Cross(facing, player.Forward).Y > 0.2f);

        UIManager.Instance.ToggleCrosshair(false);
        game.Step();
        // Neither finger was lifted, so hiding the controls must itself let go of the stick, or
        // the player would walk on.
        Assert.Equal(Vector2.Zero, Axes);
    }

    [Fact]
    public void The_hint_goes_for_good_at_the_first_touch_even_with_a_mouse()
    {
        using var game = Playtest.OpenPark(park => park.Tutorial.HasUsedJoystick = false, touch: true);
        var stick = game.Find<FloatingJoystick>();
        Assert.True(stick.Hint!.IsShown);

        // The presses below carry no position and land where the mouse was last moved.
        App.Input.Post(InputEvent.MouseMove(stick.View.ScreenCenter));
        for (var click = 0; click < 2; click++)
        {
            App.Input.Post(InputEvent.MouseDown());
            App.Input.Post(InputEvent.MouseUp());
        }
        game.Step(3);
        // Two clicks but one event, so just the first use is reported.
        Assert.Single(game.Log.AnalyticsEvents, "joystick_used");

        // No orderly exit, so the hint stays away only if its use was saved at once.
        game.Restart(PreparedPark.Slot, pullThePlug: true);
        Assert.False(game.Find<FloatingJoystick>().Hint!.IsShown);
        Assert.Equal(TutorialStage.Done, TutorialRecord.Instance.Save.TutorialStage);
    }
}
