/*
 * Measures the interface as it stands and returns one sentence per layout fault, so an empty list
 * means that none was found. Faults narrows the visible widgets to those in play and runs text,
 * place, use and overlap checks over them, so one widget may be reported more than once. The
 * checks share Area, which puts every rectangle in design units, and Lineage, which walks from a
 * widget up to the root.
 */
using Quelbrook.Tarnwick.Content;
using SkiaSharp;

namespace Tarnwick.Playtesting;

/// <summary>Finds what is wrong with the layout of whatever the interface shows.</summary>
public static class ScreenInspector
{
    /// <summary>In design units: eleven pixels in the smallest window that the game is made for.</summary>
    private const float SmallestReadable = 13.75f;

    /// <summary>Edges may meet, and a slanted or pulsing thing may reach a little beyond its place.</summary>
    private const float Tolerance = 2;

    public static List<string> Faults()
    {
        // Sizes and positions are read below, so pending layout has to be settled first.
        App.Ui.UpdateLayout();
        var shown = App.Ui.FindVisible<Widget>().Where(IsSeen).ToList();

        // Whatever lies behind the backdrop of a window or of an open list is out of play.
        var backdrop = shown.FindLastIndex(widget => widget.BlocksPointer && FillsScreen(widget));
        // The backdrop itself is dropped too. With no backdrop the index is -1, so the slice
        // starts at 0 and keeps everything.
        var inPlay = shown[(backdrop + 1)..];
        return
        [
            .. inPlay.OfType<Label>().Where(label => label.PlainText.Length > 0).SelectMany(FaultsOfText),
            .. inPlay.Where(widget => widget is Label or Control).SelectMany(FaultsOfPlace),
            .. inPlay.OfType<Control>().Where(control => control.Interactable).SelectMany(FaultsOfUse),
            .. Overlaps([.. inPlay.Where(IsIsland)]),
        ];
    }

    private static IEnumerable<string> FaultsOfText(Label label)
    {
        if (label.Overflows)
            yield return $"{Describe(label)} is clipped";
        else if (label.FittedFontSize < SmallestReadable)
            yield return $"{Describe(label)} is only {label.FittedFontSize:F1} high";
    }

    private static IEnumerable<string> FaultsOfPlace(Widget widget)
    {
        var area = Area(widget);
        area.Inflate(-Tolerance, -Tolerance);
        // The nearest floating widget or scroll view, which may be the widget itself, is the last
        // holder checked, since what lies above it does not bound its content. With neither, outer
        // is null and the walk goes on to the root.
        var outer = Lineage(widget).FirstOrDefault(each => each.Floating || each is ScrollView)?.Parent;
        foreach (var holder in Lineage(widget).TakeWhile(each => each != outer).OfType<Panel>())
        {
            if (!Area(holder).Contains(area))
                yield return $"{Describe(widget)} spills out of {Describe(holder)}";
        }
        if (widget.FindAbove<ScrollView>() is null && !FollowsTheWorld(widget) && !Screen.Contains(area))
            yield return $"{Describe(widget)} is cut by the edge of the screen";
    }

    private static IEnumerable<string> FaultsOfUse(Control control)
    {
        // A control only partly outside its list already counts as scrolled away, because Contains
        // asks for the whole rectangle.
        var isScrolledAway = control.FindAbove<ScrollView>() is { } list && !Area(list).Contains(Area(control));
        var isLocked =
            App.Ui.WidgetAt(control.ScreenCenter) is { } cover && Lineage(cover).Any(each => each.Name == "Level lock");
        if (!control.IsReachable && !isScrolledAway && !isLocked)
            yield return $"{Describe(control)} cannot be clicked";
        // A locked cursor cannot click, so a control then needs a hotkey or an action that is
        // shown through it.
        if (App.Input.CursorLocked && !HasKey(control))
            yield return $"{Describe(control)} needs the cursor, which is locked";
    }

    private static bool HasKey(Control control) =>
        control is Button { Hotkeys.Length: > 0 }
        || UIManager.Instance.ActionUIs.Exists(action => action.View == control);

    /// <summary>
    /// Compares each pair once, the later island in the list being taken as the front one. Both
    /// sides of the common area must exceed 2 units, so a 2 by 50 overlap passes. Speech over a
    /// panel is no fault, but speech over speech is.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<Widget> islands) =>
        from pair in islands.Index()
        from front in islands.Skip(pair.Index + 1)
        let common = SKRect.Intersect(Area(pair.Item), Area(front))
        where common.Width > Tolerance && common.Height > Tolerance
        where FollowsTheWorld(front) == FollowsTheWorld(pair.Item)
        select $"{Describe(front)} covers {Describe(pair.Item)}";

    /// <summary>A card, bar or button that stands by itself. </summary>
    private static bool IsIsland(Widget widget) =>
        IsSolid(widget)
        && (widget is Control || widget.FindVisible<Label>().Any())
        && !Lineage(widget).Skip(1).Any(IsSolid);

    /// <summary>
    /// Screen-filling panels do not count, or they would be the outermost solid and hide every
    /// island inside them.
    /// </summary>
    private static bool IsSolid(Widget widget) => widget is Panel && !FillsScreen(widget);

    /// <summary>Neither faded out nor slid right off the screen.</summary>
    private static bool IsSeen(Widget widget) =>
        Lineage(widget).All(each => each.Alpha > 0)
        && (widget.FindAbove<ScrollView>() is not null || Screen.IntersectsWith(Area(widget)));

    /// <summary>
    /// Compares sizes only, not positions: 1 unit off both ways is a distance of about 1.4 and
    /// still fills the screen.
    /// </summary>
    private static bool FillsScreen(Widget widget) => Vector2.Distance(widget.ActualSize, App.Ui.Size) < Tolerance;

    private static SKRect Screen => SKRect.Create(App.Ui.Size.X, App.Ui.Size.Y);

    /// <summary>
    /// Dividing by PixelsPerUnit makes the result comparable with Screen and Tolerance.
    /// Standardized swaps edges that come out reversed, as for a widget turned half round.
    /// </summary>
    private static SKRect Area(Widget widget)
    {
        var from = widget.ToScreen(Vector2.Zero) / App.Ui.PixelsPerUnit;
        var to = widget.ToScreen(widget.ActualSize) / App.Ui.PixelsPerUnit;
        return new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
    }

    /// <summary>Speech goes where a visitor is, which may be at a panel or at the edge.</summary>
    private static bool FollowsTheWorld(Widget widget) => widget.IsInside(App.Ui.Layer((int)UiLayer.Bubbles));

    private static IEnumerable<Widget> Lineage(Widget widget)
    {
        for (var each = widget; each is not null; each = each.Parent)
            yield return each;
    }

    /// <summary>
    /// Line breaks become spaces to keep each fault on one line.
    /// </summary>
    private static string Describe(Widget widget)
    {
        var words = widget.FindVisible<Label>().Select(label => label.PlainText).FirstOrDefault(text => text != "");
        return $"{widget.GetType().Name} \"{(words ?? widget.Name).ReplaceLineEndings(" ")}\"";
    }
}
