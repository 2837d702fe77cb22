/*
 * Loads typed documents on first use, hands out the same object each time after that, and lets
 * Save find changes by comparing the JSON of now with that of the loading.
 */
namespace Talvoro.Server;

/// <summary>The documents that one transaction has touched. Only those that differ from what it found are written.</summary>
sealed class Documents(Database database)
{
    public const long WorldOwner = 0;

    readonly Dictionary<(long Owner, string Name), (object Value, string Json)> loaded = [];

    public T Get<T>(long owner, string key) where T : class, new()
    {
        // The type's name is part of the stored key, so renaming a document class cuts it off from
        // its saved data.
        var name = key == "" ? typeof(T).Name : $"{typeof(T).Name}/{key}";
        if (loaded.TryGetValue((owner, name), out var known))
            return (T)known.Value;

        var json = database.ReadDocument(owner, name);
        var value = json == null ? new T() : Wire.Read<T>(json);
        // A new document is compared with its own fresh JSON, so one that was only looked at is
        // not written.
        loaded[(owner, name)] = (value, json ?? Wire.Write(value));
        return value;
    }

    public void Save()
    {
        foreach (var ((owner, name), (value, before)) in loaded)
        {
            var json = Wire.Write(value);
            if (json != before)
                database.WriteDocument(owner, name, json);
        }
    }
}
