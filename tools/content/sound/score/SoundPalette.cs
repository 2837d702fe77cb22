namespace Talvoro.Content;

/// <summary>What makes a stock cue a title's own: the key, the leading instrument and the one that adds sparkle.</summary>
sealed record SoundPalette(MusicKey Key, string Voice, string Accent)
{
    public static readonly SoundPalette Default = new(new MusicKey(60, "major"), "marimba", "bell");

    public SoundPalette With(SoundDefinition definition) => new(
        definition.Options.Word("mode") is { } mode ? Key.In(definition.Place, mode) : Key,
        definition.Options.Word("voice") ?? Voice,
        definition.Options.Word("accent") ?? Accent);
}
