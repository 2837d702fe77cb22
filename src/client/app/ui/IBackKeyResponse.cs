namespace Talvoro.Client;

/// <summary>Takes the back key while it is the latest to have joined the stack.</summary>
public interface IBackKeyResponse
{
    void PushStack();

    void RemoveStack();

    void BackKeyResponse();

    /// <summary>Only the web build reads this key, and few responders want it.</summary>
    void SpaceKeyResponse() { }
}
