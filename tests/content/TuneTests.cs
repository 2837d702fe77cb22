using NVorbis;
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
        var tunes = SoundFiles().SelectMany(file => SoundScript.Parse(file, File.ReadAllText(file)).Values
            .Where(clip => clip.IsTune).Select(clip => (File: file, clip.Name))).ToHashSet();
        var recipes = SoundFiles().SelectMany(file => SoundBaker.Read(file).Where(recipe => tunes.Contains((file, recipe.Name)))
            .Select(recipe => (Title: Path.GetFileNameWithoutExtension(file), Recipe: recipe))).ToList();

        var measured = recipes.AsParallel().Select(entry => (entry.Title, entry.Recipe.Name, Fresh: Fresh(Oven.Clip(entry.Recipe))))
            .OrderBy(entry => entry.Fresh.Seconds).ToList();
        var table = string.Join('\n', measured.Select(entry => $"{entry.Fresh.Seconds,6:F1} s {entry.Fresh.Closest:F2}  {entry.Title}/{entry.Name}"));
        Assert.True(measured.TrueForAll(entry => entry.Fresh.Seconds >= LeastFreshSeconds), table);
    }

    static (float Seconds, float Closest) Fresh(SoundClip clip)
    {
        using var reader = new VorbisReader(new MemoryStream(clip.Encoded.ToArray())) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count)
            read += count;
        return Freshness.Measure(samples, reader.Channels, reader.SampleRate);
    }

    static IEnumerable<string> SoundFiles() => Directory.EnumerateFiles(DataFolder(), "*.sound", SearchOption.AllDirectories);

    static string DataFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Talvoro.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "data");
    }
}
