/*
 * Turns an object graph into bytes, breadth first: IdOf numbers an object when it is first met and
 * queues it, and WriteGraph drains the queue until nothing new turns up. WriteClass and WriteArray
 * put out one object each and pass its values to WriteValue, which writes primitives, strings and
 * structs in place and other objects as references. An instance serves a single Write call, since
 * the ids, libraries and layouts it remembers hold for one stream only.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using Kind = Quelbrook.Tarnwick.NrbfTypes.Kind;

namespace Quelbrook.Tarnwick;

/// <summary>Writes a graph of save records as an MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    /// <summary>
    /// DateTime ticks fit in the low 62 bits, so the kind takes the top two: Utc, which is 1, sets
    /// bit 62.
    /// </summary>
    private const int DateKindShift = 62;

    private readonly BinaryWriter output;
    /// <summary>
    /// Compared by reference, since EmployeeData compares by value: two equal staff records would
    /// otherwise share one id and come back as a single object.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> libraryIds = [];
    /// <summary>
    /// For each type, the id of the first object written, whose record carries the member names and
    /// types.
    /// </summary>
    private readonly Dictionary<Type, int> layoutIds = [];
    private readonly Queue<object> pending = new();
    private int lastId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    private readonly record struct Member(string Name, Type Type, object? Value);

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        // The header: the root's id, no remoting headers, format version 1.0.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        // Must be the first id drawn, so that it comes out as 1 and matches the RootId in the
        // header.
        IdOf(root);
        while (pending.TryDequeue(out var next))
        {
            // Arrays are IList too, so without this test MembersOf would take them for lists.
            if (next is Array array)
                WriteArray(array, objectIds[next]);
            else
                WriteClass(next, objectIds[next]);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        if (layoutIds.TryAdd(type, id))
            WriteLayout(type, members, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, layoutIds[type]);
        foreach (var member in members)
            WriteValue(member.Type, member.Value);
    }

    private void WriteLayout(Type type, Member[] members, int id)
    {
        // Libraries are records of their own and must come before this one begins, because the
        // type details below refer to them by id.
        DeclareLibrary(type);
        foreach (var member in members)
            DeclareLibrary(member.Type);

        var isSystem = NrbfTypes.KindOf(type) == Kind.SystemClass;
        Begin(
            isSystem
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id
        );
        output.Write(NrbfTypes.NameOf(type));
        output.Write(members.Length);
        // Names, kinds and details go in separate runs: EmployeeData gives the kinds 4, 0, 0, then
        // the name and library id of EmployeeType, then 8 and 8.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)NrbfTypes.KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        if (!isSystem)
            output.Write(libraryIds[NrbfTypes.LibraryOf(type)]);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        switch (NrbfTypes.KindOf(element))
        {
            case Kind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
                break;
            case Kind.String:
                Begin(SerializationRecordType.ArraySingleString, id, array.Length);
                break;
            default:
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write((byte)0); // Zero-based,
                output.Write(1); // with one dimension.
                output.Write(array.Length);
                output.Write((byte)NrbfTypes.KindOf(element));
                break;
        }
        // A class element's library was declared with the layout of the list that owns the array,
        // so its id can be looked up here.
        WriteTypeDetails(element);
        foreach (var item in array)
            WriteValue(element, item);
    }

    private void WriteTypeDetails(Type type)
    {
        var kind = NrbfTypes.KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(NrbfTypes.PrimitiveCode(type.GetElementType() ?? type));
        if (kind is Kind.SystemClass or Kind.Class)
            output.Write(NrbfTypes.NameOf(type));
        if (kind is Kind.Class)
            output.Write(libraryIds[NrbfTypes.LibraryOf(type)]);
    }

    private void WriteValue(Type type, object? value)
    {
        if (value is null)
            Begin(SerializationRecordType.ObjectNull);
        else if (NrbfTypes.IsPrimitive(type))
            WritePrimitive(value);
        else if (type.IsValueType)
            WriteClass(value, -++lastId); // Nothing can refer to a value, which a negative id says.
        else if (value is string text)
        {
            // A string gets a fresh id at each use and is never referred to, so a repeated text is
            // written again.
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else
            Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    /// <summary>
    /// Picks the form by the boxed value's runtime type. The final cast is left for long, so a new
    /// entry in PrimitiveCodes needs a branch here or the cast throws.
    /// </summary>
    private void WritePrimitive(object value)
    {
        if (value is bool flag)
            output.Write(flag);
        else if (value is int number)
            output.Write(number);
        else if (value is float real)
            output.Write(real);
        else if (value is decimal money)
            output.Write(money.ToString(CultureInfo.InvariantCulture));
        else if (value is DateTime date)
            output.Write(date.Ticks | (long)date.Kind << DateKindShift);
        else
            output.Write(value is TimeSpan span ? span.Ticks : (long)value);
    }

    /// <summary>
    /// An enum falls to the last case and is written as a class whose one field is value__.
    /// </summary>
    private static Member[] MembersOf(object value) =>
        value switch
        {
            IList list => MembersOfList(list),
            HashSet<int> set =>
            [
                new("Version", typeof(int), 0),
                new("Comparer", set.Comparer.GetType(), set.Comparer),
                new("Capacity", typeof(int), set.Count),
                new(RecordLayout.SetElements, typeof(int[]), set.ToArray()),
            ],
            _ =>
            [
                .. RecordLayout
                    .FieldsOf(value.GetType())
                    .Select(f => new Member(f.Name, f.FieldType, f.GetValue(value))),
            ],
        };

    private static Member[] MembersOfList(IList list)
    {
        // The copy has exactly Count items, so _items and _size agree; the reader rejects a size
        // above the array's length.
        var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        return
        [
            new(RecordLayout.ListItems, items.GetType(), items),
            new(RecordLayout.ListSize, typeof(int), list.Count),
            new("_version", typeof(int), 0),
        ];
    }

    /// <summary>The id of an object, which is queued for writing when it is first met.</summary>
    private int IdOf(object value)
    {
        if (objectIds.TryGetValue(value, out var id))
            return id;
        pending.Enqueue(value);
        // Recorded before the object is written, so a reference may point ahead and a cycle ends.
        return objectIds[value] = ++lastId;
    }

    private void DeclareLibrary(Type type)
    {
        var library = NrbfTypes.LibraryOf(type);
        if (NrbfTypes.KindOf(type) != Kind.Class || libraryIds.ContainsKey(library))
            return;
        // Libraries draw from the same counter as objects, so their ids cannot clash.
        Begin(SerializationRecordType.BinaryLibrary, libraryIds[library] = ++lastId);
        output.Write(library);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
