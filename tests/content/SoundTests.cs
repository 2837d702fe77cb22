/*
 * Turns recipe text or the game's *.sound files into recipes, bakes them, and judges the decoded
 * audio or the recipes themselves. Inline text goes through Parse, which names it demo.sound; the
 * game's own files go through SoundBaker.Read or SoundScript.Parse. AssertClean fetches each
 * distinct clip from the shared Oven and gathers what Flaws finds in its samples. The tests over
 * the titles compare cache keys, settings and waveforms between folders, the last through
 * NearCopies.
 */
using Talvoro.Content;

namespace Talvoro.Tests;

public class SoundTests
{
    /// <summary>-60 dBFS.</summary>
    const float Silence = 0.001f;

    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test, and all of them can
    /// share one oven.
    /// </summary>
    static readonly Oven Oven = new(BakeCache.ForThisUser, TextWriter.Null);

    [Fact]
    public void NoClipOfTheGameClipsClicksOrIsSilent() =>
        AssertClean([.. Directory.EnumerateFiles(Repository.Data, "*.sound", SearchOption.AllDirectories).SelectMany(SoundBaker.Read)]);

    /// <summary>
    /// Stock entries are written out as recipe text, so they pass through the same parser as a real
    /// file. The instruments that glide get 5'&gt;1--, the others 5' 1--, since a glide on an
    /// instrument without one is a parse error.
    /// </summary>
    [Fact]
    public void NoStockCueStyleOrInstrumentClipsClicksOrIsSilent() => AssertClean(Parse(string.Join('\n',
    [
        .. SoundStock.Cues.Keys.Select(cue => $"cue-{cue} = {cue}"),
        .. SoundStock.Styles.Keys.Select(style => $"tune-{style} = tune {style}"),
        .. Orchestra.Instruments.Select(voice => $"voice-{voice.Key} = notes level 2\n  {voice.Key}: 1, 1 5'{(SoundLayer.Glides(voice.Value) ? ">" : " ")}1--"),
    ])));

    /// <summary>
    /// The expected pitch follows from key, degree and octave mark: in A minor, 3 is C and the mark
    /// ' lifts it to 523.25 Hz. In the harp case the last clip, a3, has risen twice by 2 scale
    /// steps, from D to A at 440 Hz.
    /// </summary>
    [Theory]
    [InlineData("key A major\na = notes room 0\n  organ: 1----", 220)]
    [InlineData("key A minor\nvoice marimba\na = notes room 0\n  voice: 3'----", 523.25)]
    [InlineData("key A minor\na = notes room 0 bright\n  vibes: 1----", 523.25)]
    [InlineData("key D major\na{1..3} = notes room 0 rise 2\n  harp: 1----", 440)]
    [InlineData("key C major\na = notes room 0\n  harmonica: 5----", 392)]
    [InlineData("key C major\na = notes room 0\n  honkytonk: 1----", 261.63)]
    [InlineData("key C major\na = notes room 0\n  lute: 1----", 261.63)]
    public void ANoteSoundsAtThePitchThatItsKeyGivesIt(string text, double hertz)
    {
        var samples = Decode(Parse(text)[^1].Bake().Ogg);
        // Measures how much of one frequency the note holds, by summing the samples against a
        // phasor turning at that rate; the magnitude drops the phase, so the moment of attack does
        // not matter. Only the left channel is kept, and the second lambda's i counts the kept
        // samples, so i / Dsp.Rate is time in seconds.
        double Strength(double tried) => samples.Where((_, i) => i % 2 == 0)
            .Select((sample, i) => System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * tried * i / Dsp.Rate))
            .Aggregate((a, b) => a + b).Magnitude;

        // Tries each semitone from an octave below to an octave above, -12 to 12. The expected
        // pitch, at 0, has to be the strongest, so a note whose octave overtone outweighs it fails
        // too.
        Assert.Equal(0, Enumerable.Range(-12, 25).MaxBy(semitones => Strength(hertz * Math.Pow(2, semitones / 12.0))));
    }

    /// <summary>
    /// The second case counts steps: (1 5-) is 3, twice is 6, and two rests make 8. At 0.25 s each
    /// that is 2 s, halved by speed 2 to 1 s.
    /// </summary>
    [Theory]
    [InlineData("a = tune disco tempo 160", 96)]
    [InlineData("a = notes step 0.25 speed 2 loop\n  gong: (1 5-)*2 . .", 1)]
    public void ALoopLastsExactlyAsLongAsItIsWritten(string text, float seconds) => Assert.Equal(seconds, Parse(text)[0].Bake().Seconds);

    [Fact]
    public void AClipIsBakedAgainOnlyWhenWhatItPlaysChanges()
    {
        var before = Parse("\"a b\", c{09..10} = scatter\nmusic = tune swing");
        var after = Parse("# Moved and renamed.\nmusic = tune swing\nd = scatter\nvoice koto\ne = scatter");

        // One line may define several names, and a range keeps its leading zero: c{09..10} gives
        // c09 and c10.
        Assert.Equal(["a b", "c09", "c10", "music"], before.Select(clip => clip.Name));
        // The tune and the scatter cue keep their keys although the names, the order and a comment
        // line have changed.
        Assert.Equal([before[3].CacheKey, before[0].CacheKey], after.Take(2).Select(clip => clip.CacheKey));
        Assert.Equal(before[0].Bake().Ogg, after[1].Bake().Ogg);
        // The numbered siblings c09 and c10 differ although they share one line, and the last
        // scatter differs because a voice was set above it.
        Assert.Distinct([before[1].CacheKey, before[2].CacheKey, after[2].CacheKey]);
    }

    [Fact]
    public void AQuotedNameKeepsItsCommas() =>
        Assert.Equal(["7.sword,rose,cross", "b", "c"], Parse("\"7.sword,rose,cross\", b = scatter\nc = coin").Select(clip => clip.Name));

    [Theory]
    [InlineData("b = scater", "unknown cue 'scater'")]
    [InlineData("b = tune polka", "unknown style 'polka'")]
    [InlineData("b = coin voice kazoo", "unknown instrument 'kazoo'")]
    [InlineData("b = coin tempo 90", "unknown option 'tempo'")]
    [InlineData("b = coin speed 0", "'speed' takes a number")]
    [InlineData("b = coin speed 1 level 0.5 speed 2", "'speed' is given twice")]
    [InlineData("b = notes", "has no notes")]
    [InlineData("a = coin", "already defined on line 1")]
    [InlineData("key H major", "not a note")]
    [InlineData("  harp: 1 8", "'8' is not a note")]
    [InlineData("  chords: I Am", "'Am' is not a chord")]
    [InlineData("  melody: 1 | 2 | 3", "3 bars of melody do not fit 8")]
    [InlineData("b = magic voice harp", "'voice' would change nothing in 'b': no part of it is for the voice")]
    [InlineData("b = bubbles + pop accent bell", "'accent' would change nothing")]
    [InlineData("b = heartbeat mode minor", "plays only hits")]
    [InlineData("b = coin rise 2", "'rise' would change nothing")]
    [InlineData("b = reel-spin + coin loop", "its first cue loops already")]
    [InlineData("  harp at 0.5: 1", "'at' belongs to a line of a cue")]
    [InlineData("  harp: 1>5 3", "'harp' cannot glide")]
    public void AMistakeNamesItsFileAndLine(string line, string problem)
    {
        var error = Assert.Throws<SoundException>(() => Parse($"a = tune swing\n\n{line}"));

        Assert.StartsWith("demo.sound(3)", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void EachTitleHasItsOwnKeyAndVoiceAndNoClipOfAnother()
    {
        // Folders without a sound file are left out, because the settings below are read from
        // Files[0].
        var titles = Directory.GetDirectories(Path.Combine(Repository.Data, "titles"))
            .Select(folder => (Title: Path.GetFileName(folder), Files: Directory.GetFiles(folder, "*.sound")))
            .Where(title => title.Files.Length > 0).ToList();
        var clips = titles.SelectMany(title => title.Files.SelectMany(SoundBaker.Read).Select(clip => (title.Title, clip)));
        // A title may repeat a clip of its own; a key counts as shared only when two different
        // titles hold it.
        var shared = clips.GroupBy(entry => entry.clip.CacheKey).Where(same => same.DistinctBy(entry => entry.Title).Count() > 1)
            .Select(same => string.Join(" = ", same.Select(entry => $"{entry.Title}/{entry.clip.Name}")));
        Assert.Empty(shared);

        // Forty-one titles outnumber the twelve tonics, so two may share a tonic or an instrument, but a tune on the same
        // tonic led by the same voice would sound like the other title's.
        string Setting(string file, string setting) => File.ReadLines(file).First(line => line.StartsWith(setting + ' ')).Split(' ')[1];
        // Takes the second word of the first "key" and "voice" lines, so "key F# major" gives F#
        // and the mode is not compared. A title without either line makes First throw.
        var homes = titles.Select(title => $"{title.Title}: {Setting(title.Files[0], "key")} {Setting(title.Files[0], "voice")}").ToList();
        // Groups by what follows the title and its colon, such as "F# koto".
        var alike = homes.GroupBy(home => home[(home.IndexOf(':') + 2)..]).Where(same => same.Count() > 1).Select(same => string.Join(" = ", same));
        Assert.Empty(alike);
    }

    [Fact]
    public void NoTwoTitlesMainTunesShareAStyleWithTheirLeadOrTheirHomeNote()
    {
        // The first tune that each file yields stands for the title. Its palette is combined with
        // the tune's own settings before voice and key are read, and Home % 12 makes notes an
        // octave apart equal: 45 and 57 both give 9.
        var mains = Directory.GetDirectories(Path.Combine(Repository.Data, "titles")).SelectMany(folder => Directory.GetFiles(folder, "*.sound"))
            .SelectMany(file => SoundScript.Parse(file, File.ReadAllText(file)).Values.Where(clip => clip.IsTune).Take(1)
                .Select(tune => (Title: Path.GetFileNameWithoutExtension(file), Tune: tune)))
            .Select(main => (main.Title, Style: main.Tune.Sources[0], Palette: main.Tune.Palette.With(main.Tune)))
            .Select(main => (main.Title, main.Style, main.Palette.Voice, Home: main.Palette.Key.Home % 12)).ToList();

        // Two groupings in one list: same style and lead voice, then same style and home note. The
        // home note is written as text like "on 9" in the Voice slot, so that both groupings have
        // one key type and can be joined.
        var clashes = mains.GroupBy(main => (main.Style, main.Voice)).Concat(mains.GroupBy(main => (main.Style, Voice: $"on {main.Home}")))
            .Where(same => same.Count() > 1).Select(same => $"{string.Join(", ", same.Select(main => main.Title))}: {same.Key.Style} {same.Key.Voice}");
        Assert.Empty(clashes);
    }

    [Fact]
    public void NoClipOfATitleSoundsLikeOneOfAnotherTitleOrOfTheCommonSet()
    {
        // The common folder counts as one more owner. Clips are compared between owners only, so
        // likeness within a folder is allowed.
        var owners = Directory.GetDirectories(Path.Combine(Repository.Data, "titles")).Append(Path.Combine(Repository.Data, "common"));
        var clips = owners.AsParallel().SelectMany(folder => Directory.GetFiles(folder, "*.sound").SelectMany(SoundBaker.Read)
            .Select(recipe => NearCopies.Hear(Path.GetFileName(folder), recipe.Name, Oven.Clip(recipe)))).ToList();

        var copies = NearCopies.Among(clips).ToList();
        Assert.True(copies.Count == 0, $"{copies.Count} near-copies:\n{string.Join('\n', copies)}");
    }

    [Fact]
    public void AClipThatDiffersOnlyInLevelOrKeepsItsNotesUnderAnotherNameIsANearCopy()
    {
        // The first three recipes belong to "one" and the last two to "two". win-koto plays the
        // same cue as soft-win in another key and voice, and must not be reported with it.
        var heard = Parse("""
            key C major
            stop = reel-stop
            win = win-small
            key F# major
            voice koto
            win-koto = win-small
            """).Concat(Parse("loud-stop = reel-stop level 1.6\nsoft-win = win-small level 0.6"))
            .Select((recipe, index) => NearCopies.Hear(index < 3 ? "one" : "two", recipe.Name, Oven.Clip(recipe))).ToList();

        // Cuts the correlation off after the last space, since only the pairs are fixed here, not
        // their exact figures.
        Assert.Equal(["one/stop ~ two/loud-stop", "one/win ~ two/soft-win"], NearCopies.Among(heard).Select(pair => pair[..pair.LastIndexOf(' ')]));
    }

    static IReadOnlyList<SoundRecipe> Parse(string text) => SoundBaker.Parse("demo.sound", text);

    /// <summary>
    /// Recipes with equal cache keys are judged once. All flaws are collected before the assertion,
    /// so one run lists every faulty clip.
    /// </summary>
    static void AssertClean(IReadOnlyList<SoundRecipe> recipes)
    {
        // Without this, a search that found no recipes would pass.
        Assert.NotEmpty(recipes);
        var flaws = recipes.DistinctBy(recipe => recipe.CacheKey).AsParallel()
            .SelectMany(recipe => Flaws(Oven.Clip(recipe), recipe.Loops).Select(flaw => $"{recipe.Name} {flaw}")).ToArray();
        Assert.True(flaws.Length == 0, string.Join('\n', flaws));
    }

    // Judged after decoding, since that is what the player hears. Any clip may be played as a loop, and one that is not
    // made to loop dies away to silence, so that nothing is cut off where it ends.
    static IEnumerable<string> Flaws(SoundClip clip, bool loops)
    {
        // Counted in frames; the samples are interleaved stereo, hence the factor 2 where it is
        // used.
        const int LastMoment = 32;
        var samples = Decode(clip.Encoded);
        if (samples.Length / 2 != Dsp.Samples(clip.Seconds))
            yield return $"has {samples.Length / 2} samples, not {Dsp.Samples(clip.Seconds)}";
        // A peak of 0.05 or less counts as silent and one of 1 or more as clipped. Ogg.Decode
        // leaves overshoots unclamped, so they show here.
        if (Dsp.Peak(samples) is not (> 0.05f and < 1) and var peak)
            yield return $"peaks at {peak}";
        if (!loops && Dsp.Peak(samples.AsSpan(samples.Length - 2 * LastMoment)) is > Silence and var last)
            yield return $"ends at {last}, not in silence";

        for (var channel = 0; channel < 2; channel++)
        {
            // Wraps around the clip, so frame -1 is the last one. The added length keeps the index
            // from going negative, as % in C# keeps the sign.
            float At(int frame) => samples[(2 * frame + channel + samples.Length) % samples.Length];
            float StepTo(int frame) => Math.Abs(At(frame) - At(frame - 1));
            // The largest step among the 32 on either side of the seam, leaving out the seam
            // itself, which is the step to frame 0.
            var usual = Enumerable.Range(-32, 65).Where(frame => frame != 0).Max(StepTo);
            // The seam may exceed its neighbours by half, plus 0.01 so that near silence does not
            // fail on tiny steps. With a usual step of 0.02, the limit is 0.04.
            if (StepTo(0) > 1.5f * usual + 0.01f)
                yield return $"jumps by {StepTo(0)} at its loop point, among steps of {usual}";
        }
    }

    static float[] Decode(ReadOnlyMemory<byte> ogg) => Ogg.Decode(ogg).Samples;
}
