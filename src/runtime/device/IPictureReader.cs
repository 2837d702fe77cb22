namespace Talvoro.Runtime;

/// <summary>The device service that checks a downloaded image.</summary>
public interface IPictureReader
{
    /// <summary>Null for bytes that do not decode, or that would make an unreasonably large picture.</summary>
    Picture? Read(string name, byte[] file);
}
