namespace Talvoro.Runtime;

/// <summary>An image as a file holds it: an atlas page, a backdrop or a download. The renderer decodes it when it is first drawn.</summary>
public sealed class Picture(string name, int width, int height, ReadOnlyMemory<byte> encoded) : IDisposable
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public ReadOnlyMemory<byte> Encoded { get; } = encoded;

    /// <summary>No pixel lets anything through, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Tells the renderer that it may free the texture.</summary>
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
