/*
 * Turns each definition of a sound file into a recipe in two stages. Parse reads and arranges the
 * clips at once, so one that cannot be arranged fails there, while rendering and encoding wait
 * until the recipe's Bake is called. The score links the two: Hash makes the cache key from it,
 * and Bake renders the same object.
 */
using System.Security.Cryptography;

namespace Talvoro.Content;

/// <summary>Turns a <c>*.sound</c> file into clips. The language is described in docs/sound.md.</summary>
public static class SoundBaker
{
    /// <summary>Parses a file without rendering anything. A mistake throws a <see cref="SoundException"/>.</summary>
    public static IReadOnlyList<SoundRecipe> Read(string path) => Parse(path, File.ReadAllText(path));

    /// <summary>As <see cref="Read"/>, for text in hand; the path only labels errors.</summary>
    public static IReadOnlyList<SoundRecipe> Parse(string path, string text) =>
        [.. SoundScript.Parse(path, text).Values.Select(Recipe)];

    static SoundRecipe Recipe(SoundDefinition clip)
    {
        var score = clip.IsTune ? TuneArranger.Arrange(clip) : CueArranger.Arrange(clip);
        if (score.Notes.Count == 0)
            throw clip.Place.Error($"'{clip.Name}' has no notes");
        // Must come before Hash, which writes the owner: equal notes in two differently named
        // files get different keys.
        score.Owner = Path.GetFileNameWithoutExtension(clip.Place.File);
        return new SoundRecipe(clip.Name, Hash(score), score.LoopSeconds > 0, () => Bake(score));
    }

    static BakedSound Bake(Score score)
    {
        var channels = Synthesiser.Render(score);
        return new BakedSound(OggWriter.Encode(channels), (float)channels[0].Length / Dsp.Rate);
    }

    /// <summary>
    /// Whatever changes the sound has to be written here, or an altered clip would keep its old
    /// key. The order of the notes counts too.
    /// </summary>
    static string Hash(Score score)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(SoundStock.SynthesiserHash);
        writer.Write(score.Owner);
        Write(score.LoopSeconds, score.Room, score.Level);
        foreach (var note in score.Notes)
        {
            writer.Write(note.Instrument);
            Write(note.Start, note.Length, note.Pitch, note.EndPitch, note.Gain, note.Pan);
        }
        return Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()));

        void Write(params ReadOnlySpan<float> numbers)
        {
            foreach (var number in numbers)
                writer.Write(number);
        }
    }
}
