using System.Text.Json;

namespace Talvoro.Runtime;

/// <summary>
/// Texts by key in a JSON file. Each change is written at once and merged with what another copy of the game wrote
/// meanwhile. A corrupt file is set aside; when the disk fails, the values last for this run.
/// </summary>
public sealed class KeyValueFile
{
    readonly string path;
    readonly Dictionary<string, string> values = [];

    public KeyValueFile(string path)
    {
        this.path = path;
        try
        {
            using var guard = FileLock.Take(path);
            values = Read();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFault(exception))
        {
            Report(exception);
        }
    }

    /// <summary>Null when there is no such key; setting null removes it.</summary>
    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;

            Change(values, key, value);
            Store(key, value);
        }
    }

    static void Change(Dictionary<string, string> map, string key, string? value)
    {
        if (value is null)
            map.Remove(key);
        else
            map[key] = value;
    }

    void Store(string key, string? value)
    {
        try
        {
            using var guard = FileLock.Take(path);
            var stored = Read();
            Change(stored, key, value);
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(Json.Write(stored)));
        }
        catch (Exception exception) when (AtomicFile.IsDiskFault(exception))
        {
            Report(exception);
        }
    }

    Dictionary<string, string> Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            return Json.Parse<Dictionary<string, string>>(File.ReadAllText(path));
        }
        catch (JsonException)
        {
            File.Move(path, path + ".corrupt", overwrite: true);
            return [];
        }
    }

    void Report(Exception exception) => Log.Error($"{Path.GetFileName(path)} cannot be kept: {exception.Message}");
}
