/*
 * Photographs the computer's screens by clicking through them by their captions, in two separate
 * parks. The new park gives the empty and locked states, the finished one the filled lists. The
 * clicks form one path: a screen is closed before the next is opened from the computer's home
 * screen, so a step added in between must leave the computer where it found it.
 */
namespace Tarnwick.Playtesting;

/// <summary>Every screen of the computer, first in a new park and then in the finished one.</summary>
public sealed class Computer : Tour
{
    public override void Play(PlaytestOptions options)
    {
        // The block disposes of the new park before the finished one is opened.
        using (var game = Playtest.OpenPark(options))
        {
            game.Player.Click("Computer").Click("Market");
            game.Shot("market-empty");
            game.Player.Click(game.Ui.CartButton);
            game.Shot("cart-empty");
            game.Player.Click("Close").Click("Bills");
            game.Shot("bills-new");
            game.Player.Click("Close").Click("Manage").Click("License");
            game.Shot("licenses-new");
            game.Player.Click("Staff");
            game.Shot("staff-locked");
        }

        // The day after the campaign's last, with a loan taken that morning.
        using (var game = Playtest.OpenPark(options, park => park.Finished()))
        {
            game.Player.PassPopups();
            game.StartNextDay();
            // Taken before the computer is opened, so that the bills and loans screens below have
            // a loan to show.
            game.TakeLoan(DataManager.Instance.LoanTemplateDB[0]);
            game.OpenComputer();
            game.Shot("home");
            Shop(game);
            game.Player.Click("Manage");
            game.Shot("expansions");
            game.Player.Click("License");
            // Single throws if no scroll view, or more than one, is visible.
            game.ScrollDown(App.Ui.FindVisible<ScrollView>().Single(), notches: 6);
            game.Shot("licenses");
            game.Player.Click("Close").Click("Bills");
            game.Shot("bills");
            game.Player.Click("Close").Click("Loans");
            game.Shot("loans");
        }
    }

    /// <summary>
    /// Expects the computer's home screen and returns to it with the last Close, which the caller's
    /// click on "Manage" relies on.
    /// </summary>
    private static void Shop(Playtest game)
    {
        game.Player.Click("Market").Click("Add to Cart");
        game.Shot("furniture");
        // The category list is opened last and left open for the picture; the next click picks
        // from it.
        game.Player.Click("Products").Click("More").Click("More").Click("Add to Cart").Click("All Categories");
        game.Shot("products");
        game.Player.Click("Household Items").Click(UIManager.Instance.CartButton);
        game.Shot("cart");
        game.Player.Click("Close");
    }
}
