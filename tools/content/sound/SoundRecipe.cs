namespace Talvoro.Content;

/// <summary>One clip of a sound file, ready to be baked on any thread.</summary>
public sealed class SoundRecipe(string name, string key, Func<BakedSound> bake)
{
    public string Name => name;

    /// <summary>A hash of everything that shapes the clip, the synthesiser's own source included.</summary>
    public string CacheKey => key;

    public BakedSound Bake() => bake();
}
