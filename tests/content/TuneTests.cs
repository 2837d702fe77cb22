using Talvoro.Content;
using Talvoro.Pilot;

namespace Talvoro.Tests;

public class TuneTests
{
    const float LeastFreshSeconds = 90;

    static readonly Oven Oven = new(BakeCache.ForThisUser, TextWriter.Null);

    [Fact]
    public void EveryTuneOfTheGamePlaysNinetySecondsBeforeAnyEightBarsReturn()
    {
        var measured = TuneRecipes().AsParallel().Select(entry => (entry.Title, entry.Recipe.Name, Fresh: Fresh(Oven.Clip(entry.Recipe))))
            .OrderBy(entry => entry.Fresh.Seconds).ToList();
        var table = string.Join('\n', measured.Select(entry => $"{entry.Fresh.Seconds,6:F1} s {entry.Fresh.Closest:F2}  {entry.Title}/{entry.Name}"));
        Assert.True(measured.TrueForAll(entry => entry.Fresh.Seconds >= LeastFreshSeconds), table);
    }

    /// <summary>
    /// A tune may start at any spin and be heard for two seconds, so its first beat falls on its first moment: the opening
    /// is as loud as the beats that follow it, with no silence or soft pick-up before the band comes in.
    /// </summary>
    [Fact]
    public void EveryTuneOfTheGameStartsOnItsFirstBeat()
    {
        const float Window = 0.06f;
        const float Heard = 2;
        var late = TuneRecipes().AsParallel().Select(entry =>
        {
            var opening = Opening(Oven.Clip(entry.Recipe), Heard);
            var windows = Enumerable.Range(0, (int)(Heard / Window)).Select(i => Rms(opening, i, Window)).Order().ToList();
            return (entry.Title, entry.Recipe.Name, Short: Decibels(windows[windows.Count / 2]) - Decibels(Rms(opening, 0, Window)));
        }).Where(entry => entry.Short > LoudestSoftStartDb).Select(entry => $"{entry.Title}/{entry.Name} opens {entry.Short:F1} dB under its beats");
        Assert.Empty(late);
    }

    // Leaves room for a bowed or blown attack, which takes some tens of milliseconds to speak.
    const float LoudestSoftStartDb = 3;

    static float Rms(float[] mono, int index, float window)
    {
        var length = (int)(window * Dsp.Rate);
        var squares = mono.AsSpan(index * length, length).ToArray().Sum(sample => sample * sample);
        return MathF.Sqrt(squares / length);
    }

    static float Decibels(float rms) => 20 * MathF.Log10(Math.Max(rms, 1e-6f));

    static float[] Opening(SoundClip clip, float seconds)
    {
        var (samples, channels, _) = Ogg.Decode(clip.Encoded, seconds);
        return [.. samples.Chunk(channels).Select(frame => frame.Average())];
    }

    static (float Seconds, float Closest) Fresh(SoundClip clip)
    {
        var (samples, channels, rate) = Ogg.Decode(clip.Encoded);
        return Freshness.Measure(samples, channels, rate);
    }

    static List<(string Title, SoundRecipe Recipe)> TuneRecipes()
    {
        var tunes = SoundFiles().SelectMany(file => SoundScript.Parse(file, File.ReadAllText(file)).Values
            .Where(clip => clip.IsTune).Select(clip => (File: file, clip.Name))).ToHashSet();
        return [.. SoundFiles().SelectMany(file => SoundBaker.Read(file).Where(recipe => tunes.Contains((file, recipe.Name)))
            .Select(recipe => (Title: Path.GetFileNameWithoutExtension(file), Recipe: recipe)))];
    }

    static IEnumerable<string> SoundFiles() => Directory.EnumerateFiles(Repository.Data, "*.sound", SearchOption.AllDirectories);
}
