/*
 * Puts extreme numbers into a save, one field at a time, and checks that the game either refuses
 * the file or plays on. Furnish fills the park so that the save has records of many kinds, Members
 * walks them by reflection, and Absurd picks the values to try. PlayOn writes each spoilt save to
 * the slot, restarts the game from it and carries it into the next day. Faults are collected and
 * reported together at the end.
 */
using System.Collections;
using System.Reflection;

namespace Quelbrook.Tarnwick.Tests;

public sealed class OddSaveTests
{
    [Fact]
    public void A_save_with_any_one_absurd_number_is_refused_or_plays_on_into_the_next_day()
    {
        using var game = Playtest.OpenPark(Furnish, fps: 10);
        DataManager.Instance.SaveGameData();
        // Reading the slot back gives records apart from those of the running game, which can be
        // changed while the game is restarted again and again.
        var save = SaveSlot.Read(PreparedPark.Slot).Data!;
        List<string> faults = [];

        // Each field is tried once, on the first record that has it, however many records of that
        // type there are. ToList finishes the walk before any field is changed.
        foreach (var (record, field) in Members(save).DistinctBy(member => member.Field).ToList())
        {
            var sound = field.GetValue(record);
            foreach (var absurd in Absurd(sound))
            {
                field.SetValue(record, absurd);
                var fault = Record.Exception(() => PlayOn(game, save));
                if (fault is not null)
                    faults.Add($"{record.GetType().Name}.{field.Name} = {absurd}: {fault.Message}");
            }
            // Restored before moving on, so that a fault can be put down to the one field named in
            // its message.
            field.SetValue(record, sound);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Members finds only what is there, so an empty list would leave the fields of its records
    /// untested. A new kind of saved record needs an example here.
    /// </summary>
    private static void Furnish(PreparedPark park)
    {
        park.WithLicenses().WithExpansions(2).Hire(EmployeeType.Cashier);
        park.Place("shelving", 0, 14, shelves: [PreparedPark.Shelf("crisps", 2, isLabelled: true)]);
        park.PlaceRack(-22, 2, 0, PreparedPark.Stack("crisps", 2)).DropBox("crisps", 3, 14).WithPrice("crisps", 150);
        park.Save.SavedFurnitureBoxes.Add(new() { FurnitureID = 1, Location = new(5, 0, 14) });
        park.Save.Bills.Add(new() { Amount = 10, LatePenalty = 5 });
        park.Save.Loans.Add(
            new()
            {
                Principal = 100,
                InterestRate = 0.5m,
                TotalPayments = 5,
                StartDay = 2,
            }
        );
    }

    private static void PlayOn(Playtest game, GameData save)
    {
        App.Files.Write($"{SaveSlot.FileName(PreparedPark.Slot)}.dat", NrbfWriter.Write(save));
        game.Restart(PreparedPark.Slot, pullThePlug: true);
        // With no store the save was refused, which is an accepted outcome.
        if (!StoreManager.Exists)
            return;
        // Small changes to experience and money push values that sit at their limits, where an
        // overflow would show.
        DataManager.Instance.AddExperience(1);
        DataManager.Instance.PlayerMoney += 1;
        DataManager.Instance.PlayerMoney -= 2;
        game.Store.EndDay();
        game.Store.StartNewDay();
        game.Step(2);
        Assert.True(DataManager.Instance.SaveGameData());
    }

    /// <summary>
    /// Values of other types, such as text, flags, enums and lists, give an empty array and are
    /// left alone. Enums do not match the int case even though they are stored as numbers.
    /// </summary>
    private static object[] Absurd(object? value) =>
        value switch
        {
            int => [int.MinValue, int.MaxValue],
            long => [long.MinValue, long.MaxValue],
            decimal => [decimal.MinValue, decimal.MaxValue, 1e12m - 10],
            TimeSpan => [TimeSpan.MaxValue],
            _ => [],
        };

    /// <summary>
    /// Yields each field together with the record that holds it, then goes into the field's value.
    /// Lists are opened item by item. Only classes from the game's own assembly are entered, so
    /// structs and library types appear as fields but are not taken apart.
    /// </summary>
    private static IEnumerable<(object Record, FieldInfo Field)> Members(object? record) =>
        record switch
        {
            IList list => list.Cast<object>().SelectMany(Members),
            not (null or ValueType) when record.GetType().Assembly == typeof(GameData).Assembly => record
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .SelectMany(field => Members(field.GetValue(record)).Prepend((record, field))),
            _ => [],
        };
}
