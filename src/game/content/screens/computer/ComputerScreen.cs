/*
 * Assembles the computer as a tablet over the park: home screen icons, one frame for each app, and
 * the glass and body around them. Build first makes the icons and frames, then lets each app's
 * builder fill its frame, and last hands the screens to a PCMonitor with the HUD areas they cover.
 * The wallpaper is drawn in code, in the same units as the glass.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The computer: a tablet held in front of the park, with a home screen of four apps.</summary>
internal static class ComputerScreen
{
    private const float AppIconSize = 136;
    /// <summary>
    /// Has to be declared before Wallpaper: static fields are initialised from top to bottom, and
    /// the sprite would otherwise be made 0 by 0.
    /// </summary>
    private static readonly Vector2 GlassSize = new(1020, 536);
    private static readonly Sprite Wallpaper = new(GlassSize.X, GlassSize.Y, DrawWallpaper);

    public static PCMonitor Build(HudLayout hud)
    {
        hud.Add(new PC());

        var apps = Kit.CenteredRow(44).At(Anchor.Center, y: -8);
        var market = AddApp(apps, "Market", "Order furniture\nand goods", Icons.Cart, Palette.Coral);
        var manage = AddApp(apps, "Manage", "Land, licenses\nand staff", Icons.License, Palette.DeepWater);
        var bills = AddApp(apps, "Bills", "Rent, power\nand wages", Icons.Bill, Color.Hex("#F5A524"));
        var loans = AddApp(apps, "Loans", "Borrow now,\npay by the day", Icons.Bank, Theme.Good);
        MarketApp.Build(hud, market);
        ManageApp.Build(hud, manage);
        BillsApp.Build(hud, bills);
        LoansApp.Build(hud, loans);

        var home = new Widget
        {
            Anchor = Anchor.Fill,
            Children =
            {
                new Image { Sprite = Wallpaper, Anchor = Anchor.Fill },
                Kit.Title("What shall we do today?", 34).At(Anchor.Top, y: 52),
                apps,
            },
        };
        return hud.Add(
            new PCMonitor
            {
                View = UiLayer.Panels.Add(Tablet(home, market, manage, bills, loans)),
                Covers = [hud.Left, hud.Right, hud.Bottom],
                MakeRoom = hud.MakeRoom,
                Home = home,
                Market = market.Screen,
                Manage = manage.Screen,
                Bills = bills.Screen,
                Loans = loans.Screen,
            }
        );
    }

    private static TabletApp AddApp(Widget row, string name, string purpose, Sprite icon, Color color)
    {
        var button = Kit.IconButton(name, icon, AppIconSize, color, Palette.White);
        (button.Radius, button.Shadow) = (34, 12);
        var captions = Kit.Column(0, Kit.Title(name, 26).Centered(), Kit.Text(purpose, 16).Centered());
        row.Add(Kit.Column(10, button, captions).Wide(AppIconSize));
        // The frame gets the button as well, so that its screen knows what opens it.
        return new TabletApp(name, icon, color, button);
    }

    /// <summary>The dimmed park takes no clicks, so the building view's button stays within reach.</summary>
    private static Widget Tablet(params Widget[] screens)
    {
        // Every screen goes into this one glass and fills it, so they lie on top of each other;
        // nothing here picks the one that shows.
        var glass = new Panel
        {
            Size = GlassSize,
            Radius = 16,
            Clips = true,
            Color = Theme.Well,
            Children = { screens },
        };
        // With a width of 9 and an offset of 10 the lens spans 10 to 19 from the left, inside the
        // body's side padding of 28 and clear of the glass.
        var lens = new Image
        {
            Size = new Vector2(9),
            Radius = Panel.Round,
            Color = Color.Hex("#3C6283"),
        };
        // Half the difference between the bands centres the body in the space they leave: bands of
        // 100 and 60 would move it by 20.
        var body = new Panel
        {
            Color = Color.Hex("#1D3F5E"),
            BottomColor = Theme.NavyWell,
            BorderColor = Color.Hex("#7FA3BF"),
            BorderWidth = 2,
            Radius = 32,
            Shadow = 24,
            Padding = new Insets(28, 16),
            Position = new Vector2(0, (HudLayout.TopBand - HudLayout.BottomBand) / 2),
            Children = { glass, lens.FloatingAt(Anchor.Left, x: 10) },
        };
        return new Panel
        {
            Anchor = Anchor.Fill,
            Color = Palette.Navy.WithAlpha(0.3f),
            BlocksPointer = false,
            Children = { body },
        };
    }

    /// <summary>
    /// Paints from back to front with one paint: sky, sun, clouds, then waves. Later shapes cover
    /// earlier ones, so the order matters.
    /// </summary>
    private static void DrawWallpaper(SKCanvas canvas)
    {
        var (width, height) = (GlassSize.X, GlassSize.Y);
        using var paint = new SKPaint { IsAntialias = true };
        using (
            var sky = SKShader.CreateLinearGradient(
                default,
                new SKPoint(0, height),
                [Palette.Sky, (SKColor)Palette.White],
                SKShaderTileMode.Clamp
            )
        )
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, width, height, paint);
            // A shader takes precedence over the paint's colour, so it has to be cleared before
            // the shapes below are drawn in plain colours.
            paint.Shader = null;
        }

        // Largest and faintest first, so that the solid disc of radius 50 ends up on top of its
        // two halos.
        foreach (var (radius, alpha) in new[] { (92, 0.2f), (70, 0.3f), (50, 1) })
        {
            paint.Color = Palette.Sun.WithAlpha(alpha);
            canvas.DrawCircle(width - 96, 84, radius, paint);
        }

        paint.Color = Palette.White;
        // The right cloud begins at 902, lies over the lower edge of the sun and runs off the
        // glass, ending at 1032 of 1020.
        foreach (var (x, y) in new[] { (64, 84), (width - 118, 122) })
        {
            canvas.DrawRoundRect(x, y, 130, 34, 17, 17, paint);
            canvas.DrawCircle(x + 46, y + 2, 26, paint);
            canvas.DrawCircle(x + 84, y + 7, 19, paint);
        }

        // The palest wave lies at the back. Each later one starts 34 lower, at 432, 466 and 500,
        // and 55 further left, so the crests don't line up.
        foreach (var (layer, color) in new[] { Palette.Water.Lighter(0.5f), Palette.Water, Palette.DeepWater }.Index())
        {
            const int Crest = 170;
            // Each "t" mirrors the curve before it, so arcs of 85 alternate between crest and
            // trough. One "q" and 16 repeats reach 1445, which still passes the right edge when
            // the last wave starts at -110. The path then drops 200, below the glass, and closes.
            var swell = string.Concat(Enumerable.Repeat($"t{Crest / 2} 0", 16));
            using var wave = SKPath.ParseSvgPathData(
                $"M{-55 * layer} {(int)height - 104 + 34 * layer}q{Crest / 4} -20 {Crest / 2} 0{swell}v200H0Z"
            );
            paint.Color = color;
            canvas.DrawPath(wave, paint);
        }
    }
}
