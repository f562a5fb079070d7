/*
 * Builds the bar that describes a box and gives its icon and labels to a BoxInfo on the HUD. All
 * of them start out empty.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The panel under the mission that describes the box in view.</summary>
public static class BoxInfoPanel
{
    private const float TextSize = 15;

    public static BoxInfo Build(HudLayout hud) =>
        hud.Add(
            new BoxInfo
            {
                IconImage = Kit.Picture(null, 46).As(out var icon),
                EmptyIcon = Icons.Open,
                LabelText = Kit.Text("", TextSize, Theme.MutedOnNavy).OneLine().Wide(64).As(out var captions),
                InfoText = Kit.Bold("", TextSize, Palette.White).OneLine().Growing().As(out var values),
                View = hud.Left.Add(
                    Kit.NavyBar(ShopParts.Tile(icon, Palette.DeepWater, 48), Kit.Row(2, captions, values).Growing())
                        .Padded(8, 10)
                        .Untouchable()
                ),
            }
        );
}
