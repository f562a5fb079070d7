/*
 * Plays the tutorial from a launch in slot 1 and takes one picture for each prompt not seen
 * before. FollowTutorial does the playing and hands back control when IsNew holds between two
 * acts; Settle then brings the subject into view before the shot.
 */
using Orvalle;

namespace Tarnwick.Playtesting;

/// <summary>Everything that the tutorial asks for, as the player first sees it.</summary>
public sealed class FirstDay : Tour
{
    private const float SettlingSeconds = 0.8f;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.Launch(options, slot: 1);
        HashSet<string> seen = [];
        bool IsNew() => game.TutorialPrompt() is { } prompt && !seen.Contains(prompt);

        // FollowTutorial returns either at a new prompt or at the end of the tutorial; testing
        // IsNew again tells these apart and ends the loop.
        for (game.FollowTutorial(IsNew); IsNew(); game.FollowTutorial(IsNew))
        {
            // Noted before Settle, which runs the game and may outlast the prompt. It also makes
            // the numbering start at 01.
            seen.Add(game.TutorialPrompt()!);
            Settle(game);
            var name = $"tutorial-{seen.Count:D2}-{game.Tutorial().CurrentTutorialStage}";
            game.Shot(name.ToLowerInvariant());
        }
    }

    private static void Settle(Playtest game)
    {
        var (guide, message) = (game.Tutorial().Guide, game.Ui.Message);
        // Waits until the text shown equals the whole instruction, so that no half-written message
        // is pictured.
        if (guide.Canvas.Lifted is not null)
            game.Until(() => message.MessageText.Text == message.Instruction);
        if (guide.Hint is TutorialHint.FetchBox or TutorialHint.FetchRing or TutorialHint.ThrowRing)
            ComeWithinSight(game, guide.Target!.Position);
        else if (guide.Hint == TutorialHint.PlacePool)
            game.Player.WalkTo(guide.Target!.Position - Vector3.UnitZ * 6.5f).AimAt(guide.Target.Position);
        game.Run(SettlingSeconds);
    }

    private static void ComeWithinSight(Playtest game, Vector3 target)
    {
        const float Distance = 5;
        // Stands 5 away on the +Z side and looks at height 1, however high the target lies.
        game.Player.WalkTo(target + Vector3.UnitZ * Distance).AimAt(target with { Y = 1 });
    }
}
