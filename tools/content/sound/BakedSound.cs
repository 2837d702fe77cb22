namespace Talvoro.Content;

/// <summary>An Ogg Vorbis file and its length.</summary>
public sealed record BakedSound(byte[] Ogg, float Seconds);
