namespace Talvoro.Content;

/// <summary>A clip, stock cue or style as written. Its sources are the cues that it mixes, or a tune's style.</summary>
sealed record SoundDefinition(Place Place, string Name, bool IsTune, string[] Sources, SoundOptions Options, SoundPalette Palette)
{
    /// <summary>Its place in a numbered family of clips, from 0.</summary>
    public int Rank { get; init; }

    public List<SoundLayer> Layers { get; init; } = [];
}
