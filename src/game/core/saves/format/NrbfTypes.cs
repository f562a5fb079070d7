/*
 * Translates .NET types into the kind tags, primitive codes, class names and library names that
 * NrbfWriter puts in the stream. KindOf classifies a type, and its answer tells the writer which
 * of PrimitiveCode, NameOf and LibraryOf it needs next. The library names are fixed text, not
 * taken from the running assemblies.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The codes and names by which MS-NRBF describes types.</summary>
internal static class NrbfTypes
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string SetLibrary = "System.Core, Version=3.5.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string GameLibrary = "Tarnwick.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(decimal)] = 5,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(TimeSpan)] = 12,
        [typeof(DateTime)] = 13,
    };

    public enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static bool IsPrimitive(Type type) => PrimitiveCodes.ContainsKey(type);

    public static byte PrimitiveCode(Type type) => PrimitiveCodes[type];

    /// <summary>
    /// The order matters: string and int[] also count as system library types, so they must be
    /// caught before that test. HashSet&lt;int&gt; has a library of its own and so ends as Class.
    /// </summary>
    public static Kind KindOf(Type type) =>
        IsPrimitive(type) ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type == typeof(string[]) ? Kind.StringArray
        : type.IsArray && IsPrimitive(type.GetElementType()!) ? Kind.PrimitiveArray
        : LibraryOf(type) == SystemLibrary ? Kind.SystemClass
        : Kind.Class;

    public static string LibraryOf(Type type) =>
        RecordLayout.IsGameType(type) ? GameLibrary
        : type == typeof(HashSet<int>) ? SetLibrary
        : SystemLibrary;

    public static string NameOf(Type type)
    {
        if (!type.IsGenericType)
            return type.FullName!;
        // Only the first type argument is named, which is enough for List and HashSet; the
        // recursion covers an argument that is itself generic.
        var argument = type.GenericTypeArguments[0];
        return $"{type.GetGenericTypeDefinition().FullName}[[{NameOf(argument)}, {LibraryOf(argument)}]]";
    }
}
