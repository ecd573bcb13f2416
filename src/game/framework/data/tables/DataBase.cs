/*
 * Turns a JSON array into a table of rows and answers lookups by id, name or type. Init starts
 * Load, which fetches the text under Path, parses it and has InitData index it; only then does the
 * completion action run. Tables are held by the running game rather than in static fields, and
 * because Table is nested in the generic class, each row class has its own dictionary of them.
 */
using System.Text.Json;

namespace WyrmArena.Framework.Data;

/// <summary>
/// A row of a configuration table, and the store of all such rows; a table is named after its row class unless told otherwise.
/// </summary>
public abstract class DataBase<T> where T : DataBase<T>
{
    public const string Path = "Data/";

    /// <summary>
    /// Makes a null in a non-nullable property, such as Type, a JsonException, which Load catches,
    /// instead of a null key that would break the indexing.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    public int Id { get; init; }

    public required string Type { get; init; }

    public required string Name { get; init; }

    private static Dictionary<string, Table> Tables => GameEngine.Current.Service<Dictionary<string, Table>>();

    public static string GetTypeName() => typeof(T).Name;

    /// <summary>
    /// Starts loading the table. One that is missing or malformed is logged and stays absent, without the action.
    /// </summary>
    public static void Init(Action? completed, string? dataname = null) => Load(completed, dataname ?? GetTypeName()).Detach();

    /// <summary>
    /// Throws a KeyNotFoundException for an unknown id, whereas the lookups by type answer with an
    /// empty list.
    /// </summary>
    public static T GetDataById(int id, string? dataname = null) => Find(dataname).IdMap[id];

    public static T GetDataByName(string name, string? dataname = null) => Find(dataname).NameMap[name];

    public static IReadOnlyList<T> GetDataByType(string type, string? dataname = null) =>
        Find(dataname).TypeMap.GetValueOrDefault(type) ?? [];

    public static IReadOnlyList<int> GetIdsByType(string type, string? dataname = null) =>
        Find(dataname).TypeIdMap.GetValueOrDefault(type) ?? [];

    public static IReadOnlyList<T> GetAllData(string? dataname = null) => Find(dataname).List;

    public static IReadOnlyList<string> GetAllTypes(string? dataname = null) => [.. Find(dataname).TypeMap.Keys];

    /// <summary>The rows of a table's text, read as a load reads them; throws a <see cref="JsonException"/> when it is malformed.</summary>
    public static List<T>? Parse(string json) => JsonSerializer.Deserialize<List<T>>(json, Strict);

    public static void Clear(string? dataname = null)
    {
        if (!Tables.Remove(dataname ?? GetTypeName()))
            throw new KeyNotFoundException($"The table {dataname ?? GetTypeName()} is not loaded.");
    }

    /// <summary>
    /// A table that is not loaded reads as an empty one, so listing its rows is possible at any
    /// time.
    /// </summary>
    private static Table Find(string? dataname) => Tables.GetValueOrDefault(dataname ?? GetTypeName()) ?? new Table([]);

    private static async Task Load(Action? completed, string dataname)
    {
        if (await GameEngine.Current.Assets.Load<string>(Path + dataname).Task is not { } json)
            return;
        try
        {
            InitData(Parse(json), dataname);
        }
        catch (JsonException malformed)
        {
            Log.Error($"Cannot load \"{Path}{dataname}\": {malformed.Message}");
            return;
        }

        // Runs outside the try, so an exception from the action is not logged as a malformed
        // table.
        completed?.Invoke();
    }

    private static void InitData(List<T>? records, string dataname)
    {
        // The text "null" parses to no list, and "[null]" to a list with a null row, which the
        // strict options let through.
        if (records is null || records.Contains(null!))
            throw new JsonException("it is not an array of records.");
        // Add throws on a name already present, so a loaded table must be cleared before it is
        // loaded again.
        Tables.Add(dataname, new Table(records));
    }

    private sealed class Table
    {
        public Table(List<T> records)
        {
            List = records;
            TypeMap = records.GroupBy(record => record.Type).ToDictionary(group => group.Key, group => group.ToList());
            TypeIdMap = TypeMap.ToDictionary(group => group.Key, group => group.Value.ConvertAll(record => record.Id));
            // On a repeated id or name the later row wins: of two rows with Id 3, GetDataById(3)
            // returns the second, while List keeps both.
            foreach (T record in records)
                (IdMap[record.Id], NameMap[record.Name]) = (record, record);
        }

        public List<T> List { get; }

        public Dictionary<int, T> IdMap { get; } = [];

        public Dictionary<string, List<T>> TypeMap { get; }

        public Dictionary<string, List<int>> TypeIdMap { get; }

        public Dictionary<string, T> NameMap { get; } = [];
    }
}
