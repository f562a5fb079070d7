/*
 * Builds one card for each hint and returns them by hint, for the tutorial's guide to hold. Card
 * lays out an icon, a goal and a row of instructions, and the small helpers below it make those
 * instructions from notes, key caps and icons. Whether the player uses touch is read while the
 * cards are built, so a finished card keeps its wording.
 */
using Orvalle;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The cards at the foot of the screen: what to do next, and the keys or buttons that do it.</summary>
internal sealed class HintCards(HudLayout hud)
{
    /// <summary>
    /// Every call adds a new set of cards to the HUD, so a second call would leave two sets there.
    /// Listing a hint twice would not fail either: the later card would replace the earlier in the
    /// dictionary, but both would stay in the HUD.
    /// </summary>
    public Dictionary<TutorialHint, Widget> Build() =>
        new()
        {
            [TutorialHint.Enter] = Card(
                Icons.Flag,
                "Follow the arrow into your park",
                Walk(),
                Look(),
                Use("Open doors")
            ),
            [TutorialHint.Clean] = Card(Icons.Broom, "Clean up the litter", Aim(), Use("Clean")),
            [TutorialHint.AwaitDelivery] = Card(
                Icons.Truck,
                "Your pool is on its way",
                Note("It will land in the yard, at the arrow.")
            ),
            [TutorialHint.FetchBox] = Card(Icons.Box, "Fetch the box with your pool", Aim(), Use("Pick up")),
            [TutorialHint.OpenBox] = Card(Icons.Open, "Unpack the box", Act(ActionType.Open)),
            [TutorialHint.PlacePool] = Card(
                Icons.Waves,
                "Carry the pool to the lawn",
                Note("Green means it fits."),
                Act(ActionType.Rotate),
                Act(ActionType.Place)
            ),
            [TutorialHint.GoToCounter] = Card(Icons.Ticket, "Go to the ticket counter", Aim(), Use("Start work")),
            [TutorialHint.AwaitVisitor] = Card(
                Icons.Person,
                "Wait for a visitor",
                Note("One will be here in a moment.")
            ),
            [TutorialHint.MakeTicket] = Card(
                Icons.Ticket,
                "Make the ticket that the monitor shows",
                Note("Set the hours and the age, then Confirm.")
            ),
            [TutorialHint.TakePayment] = Card(
                Icons.Dollar,
                "Take the payment",
                Note($"{Click} what the visitor holds out.")
            ),
            [TutorialHint.GiveChange] = Card(
                Icons.Cash,
                "Give the change that the monitor shows",
                Note($"{Click} notes and coins until Give is green, then Confirm.")
            ),
            [TutorialHint.EnterTotal] = Card(
                Icons.Card,
                "Charge the total that the monitor shows",
                Note("Type it in, then Confirm.")
            ),
            [TutorialHint.AwaitSwimmer] = Card(
                Icons.Waves,
                "Wait for the first swimmer",
                Note("Sell more tickets, or go and watch the pool.")
            ),
            [TutorialHint.FetchRing] = Card(Icons.LifeRing, "Quick, fetch a life ring!", Aim(), Use("Take")),
            [TutorialHint.ThrowRing] = Card(
                Icons.LifeRing,
                "Throw the ring to the swimmer",
                Aim(),
                Act(ActionType.Throw)
            ),
            [TutorialHint.EmptyHands] = Card(Icons.Hand, "Free your hands to go on", Act(ActionType.Throw)),
            [TutorialHint.PlaceFurniture] = Card(Icons.Place, "Put this down to go on", Act(ActionType.Place)),
            [TutorialHint.Return] = Card(Icons.Back, "You are needed in the park", Act(ActionType.Return)),
        };

    /// <summary>
    /// Capitalised because the notes that use it begin with it.
    /// </summary>
    private string Click => hud.IsTouch ? "Tap" : "Click";

    private Widget Card(Sprite icon, string goal, params Widget[] how)
    {
        // The instructions appear from left to right in the order they are passed.
        var words = Kit.Column(3, Kit.Title(goal, 21).OneLine(), Kit.Row(12, how));
        var card = Kit.Card(Kit.Badge(icon, Palette.Sun, 46, Palette.Navy), words).Padded(14, 9);
        (card.Layout, card.Radius, card.Shadow) = (Layout.Row(Theme.Gap), Theme.PanelRadius, 10);
        // The cards share one place at the foot of the screen, so each starts hidden, and whoever
        // holds the dictionary picks the one to show.
        return hud.Bottom.Add(card.Untouchable().Hidden());
    }

    private static Widget Note(string text) => Kit.Bold(text, 16, Theme.Muted).OneLine();

    /// <summary>
    /// The marks come before the words on screen, although the words are the first argument. Marks
    /// sit 2 apart and the label 6 away, so that several keys read as one group.
    /// </summary>
    private static Widget Control(string does, params Widget[] marks) => Kit.Row(6, Kit.Row(2, marks), Note(does));

    private static Widget Cap(Key key) => Kit.KeyCap(key).With(cap => cap.Color = Theme.Line);

    /// <summary>
    /// On touch there are no keys to draw, so a plain note takes the place of the four caps.
    /// </summary>
    private Widget Walk() =>
        hud.IsTouch ? Note("Left stick: walk") : Control("Walk", Cap(Key.W), Cap(Key.A), Cap(Key.S), Cap(Key.D));

    private Widget Look() => hud.IsTouch ? Note("Drag: look") : Control("Look", Kit.Icon(Icons.Mouse, 24));

    /// <summary>
    /// Ends in the middle of a sentence, so it has to be followed by a Use or an Act, as in "then"
    /// and the button for "Clean".
    /// </summary>
    private static Widget Aim() => Note("Get close, aim the dot, then");

    /// <summary>
    /// The general press, which is not looked up in ActionControls: a hand badge on touch,
    /// otherwise the left mouse button. Use("Take") puts "Take" beside either.
    /// </summary>
    private Widget Use(string does) =>
        Control(
            does,
            hud.IsTouch
                ? Kit.Badge(Icons.Hand, Palette.Coral, 28)
                : Kit.LeftButtonCap().With(cap => cap.Color = Theme.Line)
        );

    /// <summary>
    /// The label is the name of the enum member, so renaming a member changes what the player
    /// reads. ActionType.Rotate gives "Tap Rotate" with its icon on touch, and "Rotate" beside its
    /// key cap otherwise.
    /// </summary>
    private Widget Act(ActionType action)
    {
        // Single throws unless exactly one entry has this type. As cards are made all at once, a
        // missing or doubled entry stops Build, not just the one card.
        var (_, key, icon) = ActionControls.Actions.Single(entry => entry.Type == action);
        return hud.IsTouch ? Control($"Tap {action}", Kit.Icon(icon, 22)) : Control($"{action}", Cap(key));
    }
}
