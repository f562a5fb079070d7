using Orvalle;

namespace Tarnwick.Playtesting;

/// <summary>
/// Reads spoilt copies of a full park's save. Each is refused or accepted, and a sample of the accepted ones is played:
/// from the title into the park, over the day's end, and through a save that must load again.
/// Some copies are of the tutorial's file instead, at each of its stages.
/// </summary>
/// <param name="onFailure">Is told which copy it was, so that it can be tried alone.</param>
public sealed class MutationTrial(Action<string> onFailure)
{
    private const float SecondsForAVisitor = 25;
    private const int TutorialEvery = 21;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly PlaytestOptions Coarse = new() { Fps = 10 };

    private readonly Dictionary<string, byte[]> files = RichSave.Files();

    public int Refused { get; private set; }
    public int Accepted { get; private set; }
    public int Played { get; private set; }
    public int Failed { get; private set; }

    /// <param name="first">The first copy's number, which decides how it is spoilt.</param>
    /// <param name="playEvery">Of the accepted copies, those whose number is a multiple of this are played.</param>
    public MutationTrial Run(int first, int count, int playEvery)
    {
        for (var number = first; number < first + count; number++)
        {
            var mutator = new SaveMutator(number);
            var isTutorial = number % TutorialEvery == 0;
            var file = isTutorial
                ? mutator.Spoil<TutorialSave>(TutorialFile(number / TutorialEvery))
                : mutator.Spoil<GameData>(files[RichSave.FileName]);
            var title = $"Copy {number} ({mutator})";
            // A frame that never ends cannot be stopped from outside, so the process has to go.
            using var watchdog = new Timer(_ => Environment.FailFast($"{title} hangs."), null, Patience, Patience);
            try
            {
                var isAccepted = isTutorial ? IsAccepted<TutorialSave>(file) : IsAccepted<GameData>(file);
                if (isAccepted && number % playEvery == 0)
                    Play(file, isTutorial);
            }
            catch (Exception fault)
            {
                Failed++;
                onFailure($"{title}: {(fault is PlaytestFailure ? fault.Message : fault)}");
            }
        }
        return this;
    }

    public override string ToString() => $"refused={Refused}\naccepted={Accepted}\nplayed={Played}\nfailed={Failed}";

    private static byte[] TutorialFile(int number)
    {
        var stages = Enum.GetValues<TutorialStage>();
        return NrbfWriter.Write(
            new TutorialSave
            {
                TutorialStage = stages[new Random(number).Next(stages.Length)],
                RemainingCleanablePositions = [new Vector3(0.4f, 0, 10.6f), new Vector3(-3, 0, 3)],
                CompletedBuyPoolSteps = ["PressPC"],
            }
        );
    }

    private bool IsAccepted<T>(byte[] file)
        where T : class
    {
        try
        {
            NrbfReader.Read<T>(file);
            Accepted++;
            return true;
        }
        catch (InvalidDataException)
        {
            Refused++;
            return false;
        }
    }

    private void Play(byte[] file, bool isTutorial)
    {
        Played++;
        using var game = Playtest.Launch(
            Coarse,
            prepare: () =>
            {
                files.WriteTo(App.Files.Path);
                File.WriteAllBytes(
                    App.Files.PathOf(isTutorial ? $"{TutorialSave.FileName}.dat" : RichSave.FileName),
                    file
                );
            }
        );
        game.EnterSlot(PreparedPark.Slot);
        game.Run(SecondsForAVisitor);
        DataManager.Instance.AddExperience(1);
        // The tutorial decides for itself when a day may end.
        if (!isTutorial)
        {
            game.Store.EndDay();
            game.UntilDayIsOver();
            game.StartNextDay();
            game.Run(3);
        }
        game.Check(DataManager.Instance.SaveGameData() && !SaveSlot.Read(PreparedPark.Slot).IsDamaged);
    }
}
