/*
 * Builds the well-filled park that the save trials start from. Open prepares and starts it, Files
 * has the game save it and takes the data folder into memory, and WriteTo lays such a copy down in
 * another folder.
 */
namespace Tarnwick.Playtesting;

/// <summary>A slot with something in every list, as the game itself writes it.</summary>
internal static class RichSave
{
    public static readonly string FileName = $"{SaveSlot.FileName(PreparedPark.Slot)}.dat";

    public static Playtest Open() =>
        Playtest.OpenPark(park =>
        {
            park.WithEverything().At(12).WithPrice("crisps", 199);
            // The second box is empty, so that a box with quantity 0 is saved and loaded too.
            park.DropBox("crisps", -9, 3).DropBox("melon", -9, 5, quantity: 0);
            park.DropLitter(CleaningToolType.Mop, 0, 10).DropLitter(CleaningToolType.BroomIndoor, -2, 5);
            // Bill and loan are dated from the park's own day, so they stay current whatever day
            // WithEverything sets.
            var (save, today) = (park.Save, park.Save.TotalDays);
            save.SavedFurnitureBoxes.Add(new() { FurnitureID = 1, Location = new(-11, 0, 4) });
            save.Bills.Add(
                new()
                {
                    Amount = 60,
                    LatePenalty = 10,
                    DueDay = today,
                }
            );
            save.Loans.Add(
                new()
                {
                    DisplayName = "Loan",
                    Principal = 1000,
                    InterestRate = 0.1m,
                    TotalPayments = 7,
                    StartDay = today,
                }
            );
        });

    /// <summary>Every file of its data folder, by name.</summary>
    public static Dictionary<string, byte[]> Files()
    {
        using var game = Open();
        game.Check(DataManager.Instance.SaveGameData());
        // ToDictionary reads the contents at once, before the game and its folder are let go on
        // return.
        return new DirectoryInfo(game.Folder)
            .GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
    }

    /// <summary>
    /// Replaces files of the same name and leaves others alone. The folder must exist already.
    /// </summary>
    public static void WriteTo(this Dictionary<string, byte[]> files, string folder)
    {
        foreach (var (name, content) in files)
            File.WriteAllBytes(Path.Combine(folder, name), content);
    }
}
