namespace Talvoro.Runtime;

/// <summary>One draw call: a range of the draw list's vertices, four to a quad, that share a picture.</summary>
public record struct Batch(Picture Picture, bool IsOpaque, int Start, int Count);
