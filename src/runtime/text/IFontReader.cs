namespace Talvoro.Runtime;

/// <summary>The device service that opens font files.</summary>
public interface IFontReader
{
    ITypeface Read(ReadOnlyMemory<byte> file);
}
