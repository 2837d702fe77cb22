namespace Talvoro.Runtime;

/// <summary>The app's native side, which knows the device and holds the data with which the app was opened.</summary>
public interface INativeBridge
{
    string GetUniqueUserId();

    /// <summary>Stores a value where the native side can read it.</summary>
    void SaveData(string key, string value);

    /// <summary>Asks for the pending link or notification data; the listener hears one answer, in a later frame.</summary>
    void OnReadyListener(INativeListener listener);
}

public interface INativeListener
{
    void OnDeeplink(string link);

    void OnNotiData(string data);

    void OnEmpty();
}
