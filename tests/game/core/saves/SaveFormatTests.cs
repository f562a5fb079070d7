/*
 * Checks the binary format of the save files, which NrbfWriter writes and NrbfReader reads. Both
 * are compared with BinaryFormatter, and the member names of a slot are held fixed. Other tests
 * feed the reader cut-off, impossible and bit-flipped files, where InvalidDataException is the
 * only failure allowed. Records are compared through Describe, which turns them into JSON text.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using Orvalle;

namespace Quelbrook.Tarnwick.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Without IncludeFields, structs that keep their values in public fields, such as Vector3,
    /// would come out empty and differences in them would go unseen. Properties without a setter
    /// are left out of the comparison.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    [Fact]
    public void The_game_and_the_reference_serializer_read_each_others_files()
    {
        Exchange(SampleSaves.FullPark());
        Exchange(new GameData());
        Exchange(SampleSaves.Tutorial());
        Exchange(new TutorialSave());
        Exchange(new DrowningTutorialSave { HasSeenTutorial = true });
        Exchange(new RateUsSave { HasRatedOrDismissed = true });

        // Covers three paths: the game's bytes read by BinaryFormatter, BinaryFormatter's bytes
        // read by the game, and the game's bytes read by the game. The last alone would miss a
        // mistake that the writer and the reader share.
        static void Exchange<T>(T record)
            where T : class
        {
            var theirs = new MemoryStream();
            new BinaryFormatter().Serialize(theirs, record);
            byte[] ours = NrbfWriter.Write(record);

            Assert.Equal(Describe(record), Describe(new BinaryFormatter().Deserialize(new MemoryStream(ours))));
            Assert.Equal(Describe(record), Describe(NrbfReader.Read<T>(theirs.ToArray())));
            Assert.Equal(Describe(record), Describe(NrbfReader.Read<T>(ours)));
        }
    }

    [Fact]
    public void A_slot_keeps_the_members_that_existing_saves_have()
    {
        // Both the names and their order are compared. Renaming, adding, removing or moving a
        // property of GameData therefore fails here.
        const string Members =
            "StoreName NameColor PlayerMoney CurrentLevel CurrentExperience SavedFurnitures SavedBoxes "
            + "SavedFurnitureBoxes CustomPrices PendingOrdersValue UnpaidProductsValue LicensedProducts "
            + "LicensedFurniture OwnedLicenses ExpansionLevel IsWarehouseUnlocked IsFoodCourtUnlocked TotalDays "
            + "TotalMinutes DayEndedDueToDrowning CurrentSummary CurrentMission HiredEmployees LastSaved "
            + "TotalPlaytime Bills Loans SavedCleanables";

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.Write(new GameData())));

        Assert.Equal("Quelbrook.Tarnwick.GameData", root.TypeName.FullName);
        // Auto-properties are stored under the names of their backing fields, so the property name
        // is part of the file format.
        Assert.Equal(Members.Split(' ').Select(name => $"<{name}>k__BackingField"), root.MemberNames);
    }

    [Fact]
    public void Cut_off_files_other_records_and_impossible_parks_are_refused()
    {
        byte[] whole = NrbfWriter.Write(SampleSaves.FullPark());
        // Each of these can be written but must not be read: a record of another type, values out
        // of range, nulls, an undefined enum value, a coordinate that is not finite, and text or
        // lists that are too long.
        object[] unusable =
        [
            new RateUsSave(),
            new GameData { CurrentLevel = 0 },
            new GameData { Bills = null! },
            new GameData { Bills = [null!] },
            new GameData { Bills = [new() { Status = (BillStatus)9 }] },
            new GameData { Loans = [new() { TotalPayments = 0 }] },
            new GameData { SavedBoxes = [new() { Location = new(float.PositiveInfinity, 0, 0) }] },
            new GameData
            {
                Loans =
                [
                    new()
                    {
                        // Each number fits a decimal, but their product of 1e34 is beyond its
                        // maximum of about 7.9e28, so the loan has to be judged by what is
                        // computed from it.
                        TotalPayments = 1,
                        Principal = 1e17m,
                        InterestRate = 1e17m,
                    },
                ],
            },
            new GameData { PlayerMoney = decimal.MaxValue },
            new GameData { TotalPlaytime = TimeSpan.MaxValue },
            new GameData { StoreName = new('W', 100_000) },
            new GameData { SavedBoxes = [.. Enumerable.Repeat(new BoxData(), 50_000)] },
            new GameData { OwnedLicenses = [.. Enumerable.Range(0, 300_000)] },
        ];

        // Takes each proper prefix of a good file, from the empty one to the one that lacks only
        // its last byte.
        var files = Enumerable.Range(0, whole.Length).Select(n => whole[..n]).Concat(unusable.Select(NrbfWriter.Write));

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => NrbfReader.Read<GameData>(file)));
    }

    [Fact]
    public void A_flipped_bit_gives_a_refusal_or_a_park_that_can_be_saved_again()
    {
        byte[] file = NrbfWriter.Write(SampleSaves.FullPark());
        var refused = 0;
        // Steps of 3 bits keep the run short. As 3 and 8 share no factor, each byte is hit two or
        // three times and all eight bit positions come up in turn.
        for (var bit = 0; bit < file.Length * 8; bit += 3)
        {
            // Shifts to the bit within its byte: bit 9 is byte 1 with mask 2. The same operation
            // at the end of the loop undoes it, so the file has only one wrong bit at a time.
            file[bit / 8] ^= (byte)(1 << bit % 8);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            GameData? park = null;
            try
            {
                park = NrbfReader.Read<GameData>(file);
            }
            catch (InvalidDataException)
            {
                refused++;
            }
            // One read may allocate at most 16 MiB. A damaged length must be refused before memory
            // is reserved for it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
            // A flip may merely change a value. The park is then accepted, but it must come
            // through another write and read unchanged.
            if (park is not null)
                Assert.Equal(Describe(park), Describe(NrbfReader.Read<GameData>(NrbfWriter.Write(park))));
            file[bit / 8] ^= (byte)(1 << bit % 8);
        }
        // Shows that the loop met refusals at all; otherwise a reader that accepts anything could
        // pass.
        Assert.NotEqual(0, refused);
    }

    private static string Describe(object record) => JsonSerializer.Serialize(record, WithFields);
}
