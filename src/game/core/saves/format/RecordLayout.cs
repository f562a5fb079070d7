using System.Reflection;

namespace Quelbrook.Tarnwick;

/// <summary>What the writer and the reader both need to know about the shape of a save record.</summary>
internal static class RecordLayout
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string SetElements = "Elements";

    /// <summary>A record's saved members: its fields, those behind its properties included, as declared.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .OrderBy(member => member.MetadataToken),
        ];

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsGameType(Type type) => type.Assembly == typeof(GameData).Assembly;
}
