namespace Talvoro.Runtime;

/// <summary>Pictures, sounds and tables that are loaded and unloaded together. It never holds code.</summary>
public sealed class Bundle(string name) : IDisposable
{
    public string Name { get; } = name;

    public Dictionary<string, SpriteFrame> Sprites { get; } = [];

    public Dictionary<string, SoundClip> Clips { get; } = [];

    /// <summary>Tables, texts and typefaces.</summary>
    public Dictionary<string, ReadOnlyMemory<byte>> Files { get; } = [];

    /// <summary>The templates whose art this bundle holds.</summary>
    public List<string> TemplateNames { get; } = [];

    public void Dispose()
    {
        foreach (var sprite in Sprites.Values)
            sprite.Picture.Dispose();
        foreach (var clip in Clips.Values)
            clip.Dispose();
    }
}
