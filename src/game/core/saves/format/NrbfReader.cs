using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quelbrook.Tarnwick;

/// <summary>
/// Reads save records from an MS-NRBF stream. The record asked for decides which types are built; the names in the
/// file are only compared with them, so a hostile file can make the game create nothing else.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>A few bytes can describe billions of items. The fullest park needs a tiny share of this.</summary>
    private const int MostItems = 200_000;

    // Far beyond any real park, and short of what would overflow a sum or take minutes to build.
    private const int LongestList = 10_000;
    private const int LongestText = 1000;
    private const decimal LargestAmount = 1e18m;

    private readonly NullabilityInfoContext nullability = new();
    private long itemsLeft = MostItems;

    private NrbfReader() { }

    /// <exception cref="InvalidDataException">The bytes are damaged or hold another kind of record.</exception>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        try
        {
            return (T)new NrbfReader().ReadValue(typeof(T), NrbfDecoder.Decode(new MemoryStream(bytes)));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage with a dozen different exceptions.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private object ReadValue(Type type, object? raw)
    {
        if (raw is PrimitiveTypeRecord primitive)
            raw = primitive.Value;
        if (raw?.GetType() == type)
            return IsPlausible(raw) ? raw : throw Expected(type);
        if (raw is not ClassRecord record)
            throw Expected(type);
        if (type == typeof(HashSet<int>))
            return ReadSet(record);
        if (RecordLayout.IsList(type))
            return ReadList(type, record);
        if (!RecordLayout.IsGameType(type) || record.TypeName.FullName != type.FullName)
            throw Expected(type);
        return type.IsEnum ? ReadEnum(type, record) : ReadRecord(type, record);
    }

    private static bool IsPlausible(object value) =>
        value switch
        {
            float number => float.IsFinite(number),
            decimal amount => Math.Abs(amount) < LargestAmount,
            string text => text.Length <= LongestText,
            _ => true,
        };

    private object ReadRecord(Type type, ClassRecord record)
    {
        var value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in RecordLayout.FieldsOf(type))
        {
            var raw = record.GetRawValue(member.Name);
            if (raw is not null || nullability.Create(member).WriteState != NullabilityState.Nullable)
                member.SetValue(value, ReadValue(member.FieldType, raw));
        }
        return value is ICheckedRecord { IsPlausible: false } ? throw Expected(type) : value;
    }

    private static object ReadEnum(Type type, ClassRecord record)
    {
        var value = record.GetInt32(RecordLayout.EnumValue);
        return Enum.IsDefined(type, value) ? Enum.ToObject(type, value) : throw Expected(type);
    }

    private IList ReadList(Type type, ClassRecord record)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var items = ReadArray(record, RecordLayout.ListItems);
        var size = record.GetInt32(RecordLayout.ListSize);
        if (size < 0 || size > Math.Min(items.Length, LongestList))
            throw Expected(type);
        for (var i = 0; i < size; i++)
            list.Add(ReadValue(type.GenericTypeArguments[0], items.GetValue(i)));
        return list;
    }

    // The standard library leaves the elements out of a set that never held any.
    private HashSet<int> ReadSet(ClassRecord record) =>
        record.GetInt32("Capacity") == 0 ? [] : [.. (int[])ReadArray(record, RecordLayout.SetElements)];

    private Array ReadArray(ClassRecord owner, string member)
    {
        var array = owner.GetArrayRecord(member);
        if (array is not { Rank: 1 } || (itemsLeft -= array.Lengths[0]) < 0)
            throw Expected(typeof(Array));
        return array switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Expected(typeof(Array)),
        };
    }

    private static InvalidDataException Expected(Type type) => new($"A valid {type.Name} was expected.");
}
