namespace Talvoro.Runtime;

/// <summary>Secrets that outlive a run and are never kept in the clear.</summary>
public interface IProtectedStorage
{
    /// <summary>Empty when nothing readable is stored.</summary>
    string Get(string key);

    void Set(string key, string value);

    void Delete(string key);
}
