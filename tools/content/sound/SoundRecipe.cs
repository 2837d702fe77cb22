namespace Talvoro.Content;

/// <summary>One clip of a sound file, ready to be baked on any thread.</summary>
public sealed class SoundRecipe(string name, string key, bool loops, Func<BakedSound> bake)
{
    public string Name => name;

    /// <summary>Whether the clip is made to loop: its end runs on into its start rather than dying away.</summary>
    public bool Loops => loops;

    /// <summary>A hash of everything that shapes the clip, the synthesiser's own source included.</summary>
    public string CacheKey => key;

    public BakedSound Bake() => bake();
}
