namespace Talvoro.Client;

/// <summary>Takes the back key while it is the latest to have joined the stack.</summary>
public interface IBackKeyResponse
{
    void PushStack();

    void RemoveStack();

    void BackKeyResponse();

    void SpaceKeyResponse();
}
