/*
 * Reads nine JSON files from one folder into typed properties, and completes only if CatalogueLint
 * finds them consistent. The constructor drives it all: Read parses one file strictly, ReadList
 * also refuses null entries, and the lint comes last because it compares the lists with one
 * another. Faults in the JSON or in the checks surface as a ContentException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelbrook.Tarnwick;

/// <summary>The asset files as they are written: every figure of the game's balance, and no model.</summary>
public sealed class Catalogue
{
    /// <summary>
    /// A misspelt or repeated property, a null where the type forbids it, or an enum written as a
    /// number throws instead of being quietly dropped or accepted. Names are in camel case, so
    /// PriceInCents is priceInCents in the file.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private readonly string folder;

    /// <exception cref="ContentException">A file is missing, malformed or at odds with another.</exception>
    public Catalogue(string folder)
    {
        // Read joins this to each file name, so it has to be set before the first call.
        this.folder = folder;
        Config = Read<GameConfig>("config.json");
        Products = ReadList<ProductEntry>("products.json");
        Furniture = ReadList<FurnitureEntry>("furniture.json");
        Licenses = ReadList<LicenseEntry>("licenses.json");
        Expansions = ReadList<ExpansionEntry>("expansions.json");
        Loans = ReadList<LoanTemplate>("loans.json");
        Bills = ReadList<BillTemplate>("bills.json");
        Staff = ReadList<StaffEntry>("staff.json");
        Missions = ReadList<Mission>("missions.json");
        CatalogueLint.Check(this);
    }

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static Catalogue Instance => App.Resources.Load<Catalogue>(ResourcePaths.Catalogue)!;

    public GameConfig Config { get; }
    public IReadOnlyList<ProductEntry> Products { get; }
    public IReadOnlyList<FurnitureEntry> Furniture { get; }
    public IReadOnlyList<LicenseEntry> Licenses { get; }
    public IReadOnlyList<ExpansionEntry> Expansions { get; }
    public IReadOnlyList<LoanTemplate> Loans { get; }
    public IReadOnlyList<BillTemplate> Bills { get; }
    public IReadOnlyList<StaffEntry> Staff { get; }
    public IReadOnlyList<Mission> Missions { get; }

    /// <summary>
    /// RespectNullableAnnotations does not reach the elements of a list, so nulls among them are
    /// looked for here. A null in second place is reported as [1].
    /// </summary>
    private List<T> ReadList<T>(string file)
    {
        var entries = Read<List<T>>(file);
        var hole = entries.FindIndex(entry => entry is null);
        return hole < 0 ? entries : throw new ContentException($"{file}: [{hole}]: is null");
    }

    private T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, file)), Strict)
                ?? throw new ContentException($"{file}: is null");
        }
        catch (JsonException fault)
        {
            // The parser's own message ends with the place, counting lines from zero.
            var reason = fault.Message.Split(" Path: ")[0];
            // A path of $[2].name is trimmed to [2].name, the form that CatalogueLint uses for its
            // own complaints.
            throw new ContentException(
                $"{file}: {fault.Path?.TrimStart('$', '.')}: {reason} (line {fault.LineNumber + 1})"
            );
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            throw new ContentException($"{file}: {fault.Message}");
        }
    }
}
