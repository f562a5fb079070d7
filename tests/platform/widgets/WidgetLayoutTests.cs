/*
 * Checks the interface through a running TestApp: where widgets land, how big they grow, what rich
 * text leaves visible, and when a repaint is due. xUnit builds a new instance for each case, so
 * the app is started and disposed around each one. Tests add widgets to the static App.Ui, then
 * change them or step the app and read the outcome.
 */
using SkiaSharp;

namespace Tarnwick.Platform.Tests;

public sealed class WidgetLayoutTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Each expected scale is the smaller of width / 1280 and height / 720: 2520x1080 gives 1.5
    /// from its height, 1024x768 gives 0.8 from its width.
    /// </summary>
    [Theory]
    [InlineData(1024, 576, 0.8f)]
    [InlineData(3840, 2160, 3f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    public void A_corner_widget_keeps_to_its_corner_at_every_window_shape(int width, int height, float scale)
    {
        var corner = App.Ui.Layer(0).Add(new Widget { Anchor = Anchor.BottomRight, Size = new(100, 100) });
        app.Application.ScreenSize = new Vector2(width, height);
        Assert.True(
            Vector2.Distance(new Vector2(width, height) - new Vector2(50 * scale), corner.ScreenCenter) < 0.01f
        );
    }

    [Fact]
    public void A_card_grows_with_its_wrapped_text_and_gives_back_the_room_of_hidden_children()
    {
        var icon = new Widget { Size = new(100, 10) };
        var text = new Label("one two")
        {
            FontSize = 20,
            LineHeight = 1,
            Grow = 1,
        };
        var card = App
            .Ui.Layer(0)
            .Add(
                new Panel
                {
                    Width = 230,
                    Padding = 10,
                    Layout = Layout.Row(10),
                    Children = { icon, text },
                }
            );
        // Lays out again before reading, so that the size reflects the change just made.
        float Height()
        {
            App.Ui.UpdateLayout();
            return card.ActualSize.Y;
        }

        // Padding and icon and gap leave 230 - 20 - 100 - 10 = 100 for the text. One line of 20
        // plus 20 of padding makes 40; a second line makes 60.
        Assert.Equal(40, Height());
        text.Text = "one two three four";
        Assert.Equal(60, Height());
        icon.Visible = false;
        Assert.Equal(40, Height());

        // A set height of 20 holds the card at 40, although the icon narrows the text again.
        text.Size = new Vector2(0, 20);
        icon.Visible = true;
        Assert.Equal(40, Height());
        Assert.False(text.Overflows);
    }

    /// <summary>
    /// A known tag whose value can't be read stays as text, like an unknown tag or a bare bracket.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000FF>Full!</color>", "Full!")]
    [InlineData("<u>Mission</u>\n<align=left><size=30>a <sprite=12>b", "Mission\na b")]
    [InlineData("1 < 2 <park> <color=nope>", "1 < 2 <park> <color=nope>")]
    public void Only_known_tags_disappear(string text, string plain) => Assert.Equal(plain, new Label(text).PlainText);

    [Fact]
    public void A_closed_tag_restores_the_outer_style_and_an_open_one_runs_to_the_end()
    {
        var colors = RichText.Parse("a<color=red>b<color=green>c</color>d\ne").Select(piece => piece.Style.Color);
        // The last three entries all come from "d\ne", as the line break splits the text into
        // pieces.
        Assert.Equal([null, Color.Red, Color.Green, Color.Red, Color.Red, Color.Red], colors);
    }

    [Fact]
    public void Only_a_visible_change_asks_for_paint_and_a_quiet_frame_allocates_nothing()
    {
        var hidden = App.Ui.Layer(0).Add(new Label { Visible = false });
        var ring = App
            .Ui.Layer(0)
            .Add(
                new Image
                {
                    Size = new(100, 100),
                    FillMode = FillMode.Radial,
                    Fill = 0.3f,
                    Color = Color.Red,
                }
            );
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        App.Ui.Paint(canvas);
        Assert.Equal((SKColors.Red, SKColors.Black), (bitmap.GetPixel(660, 340), bitmap.GetPixel(620, 340)));

        hidden.Text = "unseen";
        App.Input.Post(InputEvent.MouseMove(new(1, 1)));
        // Lets the hidden change and the mouse event be dealt with before the measured step.
        app.Step(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(App.Ui.NeedsPaint);

        ring.Fill = 0.9f;
        Assert.True(App.Ui.NeedsPaint);
    }
}
