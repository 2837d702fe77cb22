namespace Talvoro.Content;

/// <summary>Eases peaks under a ceiling. It looks round the clip's ends, so a loop's gain meets itself.</summary>
static class Limiter
{
    /// <summary>Leaves room for the overshoot of lossy coding.</summary>
    public const float Ceiling = 0.8f;

    const int Block = 64;
    const float AttackPerBlock = 1.12f;
    const float ReleasePerBlock = 1.012f;

    public static void Apply(float[] left, float[] right)
    {
        var gains = Gains(left, right);
        for (var i = 0; i < left.Length; i++)
        {
            var block = i / Block;
            var length = Math.Min(Block, left.Length - block * Block);
            var gain = float.Lerp(gains[block], gains[(block + 1) % gains.Length], (float)(i % Block) / length);
            left[i] *= gain;
            right[i] *= gain;
        }
    }

    // The gain at the start of each block, low enough for the blocks on both sides.
    static float[] Gains(float[] left, float[] right)
    {
        var count = (left.Length + Block - 1) / Block;
        var gains = Enumerable.Repeat(1f, count).ToArray();
        for (var block = 0; block < count; block++)
        {
            var range = (block * Block)..Math.Min(left.Length, (block + 1) * Block);
            var allowed = Ceiling / Math.Max(Dsp.Peak(left.AsSpan(range)), Dsp.Peak(right.AsSpan(range)));
            gains[block] = Math.Min(gains[block], allowed);
            gains[(block + 1) % count] = Math.Min(gains[(block + 1) % count], allowed);
        }

        for (var i = 1; i < 2 * count; i++)
            gains[i % count] = Math.Min(gains[i % count], gains[(i - 1) % count] * ReleasePerBlock);
        for (var i = 2 * count - 2; i >= 0; i--)
            gains[i % count] = Math.Min(gains[i % count], gains[(i + 1) % count] * AttackPerBlock);
        return gains;
    }
}
