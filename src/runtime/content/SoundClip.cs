namespace Talvoro.Runtime;

/// <summary>A sound as Ogg Vorbis bytes. Its length is known without a device.</summary>
public sealed class SoundClip(string name, float seconds, ReadOnlyMemory<byte> encoded) : IDisposable
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public ReadOnlyMemory<byte> Encoded { get; } = encoded;

    /// <summary>Tells the sound output that it may free the decoded samples.</summary>
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
