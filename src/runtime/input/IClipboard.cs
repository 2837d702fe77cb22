namespace Talvoro.Runtime;

/// <summary>The device's clipboard, provided by the host.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
