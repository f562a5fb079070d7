/*
 * Plays the tutorial by following its prompts and then judges the run by its traces: the analytics
 * events sent, the warnings logged, the state of the park and the stored stage. It starts with
 * Launch and not with a prepared park, so the slot is entered as a new player would find it.
 */
using Orvalle;

namespace Tarnwick.Playtesting;

/// <summary>From an empty data folder to the end of the tutorial, doing only what the screen points at.</summary>
public sealed class Tutorial : Playthrough
{
    private const string Prefix = "tutorial_";

    /// <summary>
    /// Compared as an exact sequence, so a missing, repeated or misplaced event fails. Entries
    /// leave out the prefix: count 3 is sent as tutorial_trash_cleaned_3, and presspc as
    /// tutorial_step_presspc.
    /// </summary>
    private static readonly string[] Events =
    [
        "enter",
        "cleanuppark",
        .. Enumerable.Range(1, 5).Select(count => $"trash_cleaned_{count}"),
        "claimreward",
        "buypool",
        .. "presspc pressmanage presslicense purchaselicense closelicensepanel pressmarket addtocart presscart presscheckout pressmanagescreenclose pressreturn pickupbox poolspawned"
            .Split(' ')
            .Select(step => $"step_{step}"),
        "startnewday",
        "pointtocheckout",
        "first_checkout_completed",
        "waitforpoolvisitors",
        "drawning",
        "lifering_started",
        "lifering_picked_up",
        "lifering_thrown",
        "lifering_customer_saved",
        "lifering_completed",
        "done",
    ];

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.Launch(options);
        game.EnterSlot(1);
        game.FollowTutorial();

        var sent = game.Log.AnalyticsEvents.Where(name => name.StartsWith(Prefix, StringComparison.Ordinal)).ToList();
        game.Check(
            sent.SequenceEqual(Events.Select(name => Prefix + name)),
            $"the events in order: {string.Join(' ', sent)}"
        );
        game.Check(!game.Log.Warnings.Any(), $"no warnings: {string.Join(' ', game.Log.Warnings)}");
        game.Check(game.Data.TotalDays == 1 && game.Store.IsOpen && game.Clock.AllowTimeUpdate);
        game.Check(game.Store.CanSpawnCleanable && MissionTracker.Instance.IsPanelToggleEnabled());
        game.Check(game.TutorialPrompt() is null && game.DrowningVisitor() is null);
        // Loaded through SaveSystem, so the stage must have been stored and not just reached.
        game.Check(SaveSystem.LoadOrNew<TutorialSave>(TutorialSave.FileName).TutorialStage == TutorialStage.Done);
    }
}
