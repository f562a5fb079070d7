/*
 * Damages a saved file one to three times, with every choice drawn from one seeded generator. Half
 * the time the raw bytes are spoilt in sequence; otherwise the file is read into an object graph,
 * spoilt in place and written back. For values, each round walks from the root through one random
 * field or list item at a time until it reaches something to change. Each change made is noted in
 * a shared list, which ToString joins into a report.
 */
using System.Collections;
using System.Reflection;

namespace Tarnwick.Playtesting;

/// <summary>Spoils a save: its bytes, as a failing disk would, or its values, as a bug or a meddler would.</summary>
internal sealed class SaveMutator(int seed)
{
    private static readonly int[] Wholes =
    [
        0,
        1,
        -1,
        2,
        7,
        99,
        1199,
        1439,
        5000,
        999_000,
        -999_000,
        int.MaxValue,
        int.MinValue,
    ];
    /// <summary>
    /// Also used as ticks for a TimeSpan, where 1,000,000,000 comes to 100 seconds.
    /// </summary>
    private static readonly long[] Longs = [0, -1, 1_000_000_000, long.MaxValue, long.MinValue];
    private static readonly float[] Floats =
    [
        0,
        0.7f,
        -3,
        13,
        27.9f,
        60,
        -500,
        9e3f,
        -9e5f,
        9e5f,
        1e30f,
        float.Epsilon,
        float.NaN,
        float.PositiveInfinity,
        float.NegativeInfinity,
    ];
    private static readonly decimal[] Amounts =
    [
        0,
        -0.01m,
        1e-28m,
        1e6m,
        -1e9m,
        9e11m,
        1e17m,
        1e27m,
        decimal.MaxValue,
        decimal.MinValue,
    ];
    private static readonly string?[] Texts =
    [
        null,
        "",
        "\n\0\t",
        "<color=<size=1e9><b",
        "{0}{9",
        "#GGGGGG",
        "LargeBox",
        "🏊 ﷽",
        new('W', 100_000),
    ];
    /// <summary>
    /// One stands twice, so it is drawn in two cases out of six.
    /// </summary>
    private static readonly int[] Copies = [1, 1, 3, 40, 200, 50_000];

    /// <summary>
    /// The same seed and inputs repeat the same damage, so adding, removing or reordering draws, or
    /// resizing a table, changes what a known seed does.
    /// </summary>
    private readonly Random dice = new(seed);
    /// <summary>
    /// Never cleared, so a second Spoil on the same instance adds to the first one's report.
    /// </summary>
    private readonly List<string> changes = [];

    public byte[] Spoil<T>(byte[] file)
        where T : class
    {
        var count = dice.Next(1, 4);
        if (dice.Next(2) == 0)
            return Enumerable.Range(0, count).Aggregate(file, (bytes, _) => SpoilBytes(bytes));

        var record = NrbfReader.Read<T>(file);
        // The returned value can be dropped because T is a class, whose fields are changed in
        // place.
        for (var i = 0; i < count; i++)
            SpoilValue(record, typeof(T), typeof(T).Name);
        return NrbfWriter.Write(record);
    }

    /// <summary>What was done to the file.</summary>
    public override string ToString() => string.Join("; ", changes);

    private byte[] SpoilBytes(byte[] file)
    {
        var at = dice.Next(file.Length);
        var (head, tail) = (file[..at], file[Math.Min(file.Length, at + dice.Next(1, 9))..]);
        // From 1 to 8, but cut short by the end: with 10 bytes, at 8 and a draw of 5, it is 2. It
        // is 0 only for an empty file, which an earlier cut at 0 can leave.
        var gap = file.Length - head.Length - tail.Length;
        (string What, byte[] Bytes) result = dice.Next(10) switch
        {
            0 => ("cut off", head),
            1 => ("bytes lost", [.. head, .. tail]),
            2 => ("bytes added", [.. head, .. Noise(gap), .. file[at..]]),
            3 => ("zeros", [.. head, .. new byte[gap], .. tail]),
            4 => ("ones", [.. head, .. Enumerable.Repeat(byte.MaxValue, gap), .. tail]),
            5 or 6 => ("noise", [.. head, .. Noise(gap), .. tail]),
            _ when gap == 0 => ("nothing", file),
            _ => ("a bit flipped", [.. head, (byte)(file[at] ^ 1 << dice.Next(8)), .. file[(at + 1)..]]),
        };
        changes.Add($"{result.What} at {at}");
        return result.Bytes;
    }

    private object? SpoilValue(object? value, Type type, string path)
    {
        switch (value)
        {
            case null:
                return null;
            case IList { Count: > 0 } list:
                SpoilList(list, type.GenericTypeArguments[0], path);
                return list;
            case HashSet<int> set:
                var id = Pick(Wholes);
                // Toggles the number: removed if present, added if not.
                set.SymmetricExceptWith([id]);
                changes.Add($"{path} gains or loses {id}");
                return set;
            case IList:
                return value;
        }
        // Enums and types from outside the game's assembly are replaced whole; the game's own
        // types are entered through one field.
        if (type.IsEnum || type.Assembly != typeof(GameData).Assembly)
        {
            var extreme = Extreme(value, type);
            // Shortened because a text can be 100,000 characters long.
            changes.Add($"{path} = {string.Concat($"{extreme}".Take(40))}");
            return extreme;
        }
        var member = Pick(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));
        // Turns an auto-property's field, such as <Money>k__BackingField, into Money; plain names
        // pass unchanged.
        var name = member.Name.TrimStart('<').Split('>')[0];
        // Written back because a leaf comes back as a new value, and a struct is changed only in
        // its boxed copy.
        member.SetValue(value, SpoilValue(member.GetValue(value), member.FieldType, $"{path}.{name}"));
        return value;
    }

    private void SpoilList(IList list, Type itemType, string path)
    {
        // The caller passes only lists that hold something, so the index is valid.
        var index = dice.Next(list.Count);
        switch (dice.Next(12))
        {
            case 0:
                list.Clear();
                changes.Add($"{path} emptied");
                break;
            case 1:
                var copies = Pick(Copies);
                for (var i = 0; i < copies; i++)
                    list.Add(list[index]);
                changes.Add($"{path}[{index}] copied {copies} times");
                break;
            default:
                list[index] = SpoilValue(list[index], itemType, $"{path}[{index}]");
                break;
        }
    }

    /// <summary>
    /// An enum gets a number from -1 to its member count: with members 0 to 2, that is -1 to 3, one
    /// beyond each end.
    /// </summary>
    private object? Extreme(object value, Type type) =>
        value switch
        {
            Enum => Enum.ToObject(type, dice.Next(-1, Enum.GetValues(type).Length + 1)),
            bool flag => !flag,
            int => Pick(Wholes),
            long => Pick(Longs),
            float => Pick(Floats),
            decimal => Pick(Amounts),
            string => Pick(Texts),
            TimeSpan => new TimeSpan(Pick(Longs)),
            DateTime => Pick([DateTime.MinValue, DateTime.MaxValue]),
            _ => throw new NotSupportedException($"There are no extremes for a {type.Name}."),
        };

    private byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(_ => (byte)dice.Next(256))];

    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
