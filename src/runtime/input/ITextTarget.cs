namespace Talvoro.Runtime;

/// <summary>Takes the keyboard while it is <see cref="Input.Focus"/>. A press anywhere else ends that.</summary>
public interface ITextTarget
{
    Node Node { get; }

    void OnTyped(string text) { }

    void OnKey(Key key);

    void OnFocusChanged(bool focused) { }
}
