/*
 * Checks that screens can be read and reached in different windows and that the fonts cover the
 * texts. For the layout, tours play through the game and call Inspect at each shot, which tries
 * the window sizes and collects faults from ScreenInspector. For the fonts, letters are gathered
 * from the name keyboard, the strings compiled into the game and its JSON catalogues, then looked
 * up in each typeface.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Quelbrook.Tarnwick.Tests;

public sealed class ScreenTests
{
    /// <summary>
    /// Three sizes at 16:9, then a wide 21:9 and a narrow 4:3, where anchored widgets drift apart
    /// or crowd together.
    /// </summary>
    private static readonly Vector2[] Windows =
    [
        new(1024, 576),
        new(1920, 1080),
        new(3840, 2160),
        new(2520, 1080),
        new(1024, 768),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_clipped_tiny_or_covered_in_any_window(bool touch)
    {
        // Shared by all tours and checked after the last, so one run reports everything. TryAdd
        // keeps the first screen and window where a fault appeared.
        SortedDictionary<string, string> faults = [];
        Tour[] tours =
        [
            new Menus(),
            new Hud(),
            new Computer(),
            new Tills(),
            new Shop(),
            new Poolside(),
            new Renaming(),
            new FirstDay(),
            new Extremes(),
        ];
        foreach (var tour in tours)
            tour.Play(
                new PlaytestOptions
                {
                    Touch = touch,
                    Fps = 20,
                    OnShot = Inspect,
                }
            );

        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Key} ({fault.Value})")));

        void Inspect(Playtest game, string screen)
        {
            foreach (var window in Windows)
            {
                App.Current.ScreenSize = window;
                // The layout follows the new size in this step; without it the faults would be
                // those of the previous window.
                game.Step();
                foreach (var fault in ScreenInspector.Faults())
                    faults.TryAdd(fault, $"{screen} at {window.X}x{window.Y}");
            }
            // The tour goes on from here and must find the window as it left it.
            App.Current.ScreenSize = game.Options.Size;
            game.Step();
        }
    }

    [Fact]
    public void Letters_are_kerned()
    {
        using var game = Playtest.Launch();

        // Kerning pulls the a under the arm of the T. The margin of 1 keeps rounding from passing
        // as kerning.
        Assert.True(WidthOf("Ta") < WidthOf("T") + WidthOf("a") - 1);

        static float WidthOf(string text)
        {
            var label = App.Ui.Top.Add(new Label(text) { FontSize = 40 });
            // A new label has no measured size until the layout has run.
            App.Ui.UpdateLayout();
            return label.ActualSize.X;
        }
    }

    [Fact]
    public void The_fonts_have_every_letter_of_the_game_and_of_a_parks_name()
    {
        using var game = Playtest.OpenPark();
        var keyboard = game.Ui.VirtualKeyboard;
        var name = game.Find<StoreTitle>().Owner.FindInTree<RaisedText>()!;
        keyboard.Open(name);
        var typed = "";
        // Runs from the space to U+052F, which takes in Latin, Greek and Cyrillic.
        for (var letter = ' '; letter < '\u0530'; letter++)
        {
            // Emptied each time, so a letter the keyboard refuses adds nothing to the list.
            name.Text = "";
            App.Input.TextField!(letter);
            typed += name.Text;
        }

        var letters = string.Concat([typed, .. CompiledTexts(), .. CatalogueTexts()])
            .Where(c => !char.IsControl(c))
            .ToHashSet();

        // These two guard against empty sources, with which the glyph check would pass without
        // testing anything.
        Assert.Contains('Q', typed);
        Assert.Contains('…', letters);
        foreach (var typeface in new[] { Fonts.Text, Fonts.Bold, Fonts.Title })
        {
            using var font = typeface.ToFont();
            // Comparing with an empty string makes a failure name the missing letters.
            Assert.Equal("", string.Concat(letters.Where(letter => !font.ContainsGlyph(letter))));
        }
    }

    private static IEnumerable<string> CompiledTexts()
    {
        using var file = new PEReader(File.OpenRead(typeof(UIManager).Assembly.Location));
        var reader = file.GetMetadataReader();
        // Offset 0 of this heap holds the empty entry, so reading starts at 1 and ends when the
        // next handle is nil.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = reader.GetNextHandle(text))
            yield return reader.GetUserString(text);
    }

    /// <summary>
    /// Reads the files as raw text, so keys and punctuation are checked along with the names.
    /// </summary>
    private static IEnumerable<string> CatalogueTexts() =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*.json").Select(File.ReadAllText);
}
