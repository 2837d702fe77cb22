/*
 * Supplies chords from fixed lists, one per mode, with a second list for swung major. Pick drops
 * the progression to be avoided and lets the dice choose among the rest.
 */
namespace Talvoro.Content;

/// <summary>Eight bars of chords for a tune that names none.</summary>
static class Progressions
{
    /// <summary>One that differs from <paramref name="besides"/>, where the mode has another.</summary>
    public static string Pick(MusicKey key, bool swung, Dice dice, string? besides = null)
    {
        // Compared as whole text, so besides must be a string that an earlier Pick returned; null
        // excludes nothing.
        var choices = For(key, swung).Where(chords => chords != besides).ToList();
        // Falls back to the full list if the filter leaves nothing, as it would for a mode with a
        // single progression.
        return dice.Pick<string>(choices.Count > 0 ? choices : For(key, swung));
    }

    /// <summary>
    /// Swing matters to major alone. The last arm serves minor, and would also serve a mode added
    /// to MusicKey without a list here.
    /// </summary>
    static string[] For(MusicKey key, bool swung) => key.Mode switch
    {
        "major" when swung =>
        [
            "I6 vi7 ii7 V7 iii7 VI7 ii7/V7 I6", "I6 I7 IV6 iv6 I6 VI7 ii7/V7 I6", "I6 III7 vi7 I7 IV6 II7 ii7/V7 I6",
            "Imaj7 ii7 iii7 VI7 ii7 V7 I6 V7",
        ],
        "major" => ["I V vi IV I V IV/V I", "I vi IV V I vi ii/V I", "I IV I V vi IV V I", "I iii IV V I IV ii V"],
        "pentatonic" => ["I vi I V vi ii7 Vsus I", "I I6 vi7 vi7 ii7 Vsus vi7 I", "I Vsus vi7 I ii7 vi7 Vsus I"],
        "mixolydian" => ["I VII IV I I VII IV/VII I", "I I VII VII IV IV VII I", "I7 IV I7 v IV VII IV I"],
        "dorian" => ["i IV i VII i IV III/VII i", "i VII III IV i VII v i", "i7 IV i7 IV III VII IV i"],
        "harmonic" => ["i iv V i VI iv V7 i", "i i VI V iv i V7 i", "i V i iv VI iv V V7"],
        "desert" => ["I II I vii iv II vii I", "I I vii I iv vii II I", "I iv II I vii vii II I"],
        "eastern" => ["i7 VII i7 III ivsus III VII i", "i III VII i ivsus i7 VII i"],
        _ => ["i VI III VII i VI iv/V i", "i VII VI VII i iv V i", "i iv VII III VI iv V V7", "i III VII iv i VI VII i"],
    };
}
