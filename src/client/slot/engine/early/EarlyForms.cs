namespace Talvoro.Client;

/// <summary>
/// Where the two early games differ from each other on the early layer. Each early class reads the form of its game, which
/// hands it on when the scene starts; an object made later takes it from whoever makes it (an effect from a template) or
/// from the game that plays (a potion).
/// </summary>
public sealed record EarlyForms
{
    /// <summary>The first form: frames restart on every showing, and the music stops under a popup unless it brings its own.</summary>
    public static readonly EarlyForms Ostrelle = new()
    {
        LogsFastSwitch = true,
        ChecksScreenSize = true,
        RestartsFramesOnShow = true,
        MusicStopsForOwnMusic = false,
        BlanksCellWithoutEffect = true,
    };

    /// <summary>The second form: each reel takes its entry as its stop starts, and effects are fetched when shown.</summary>
    public static readonly EarlyForms Caddomir = new()
    {
        UndimsReelAtStop = true,
        HandsEachReelItsEntryAtStop = true,
        RestartsSkeletonsOnShow = true,
        HideAlwaysStopsSound = true,
        MusicStopsForOwnMusic = true,
        KeepsCurrentMusic = true,
        ItemKeepsOwnSize = true,
        FetchesEffectsWhenShown = true,
        DestroysArrivedPotion = true,
    };

    /// <summary>The action log of a spin names the fast switch ("fb:1"), or says nothing more.</summary>
    public bool LogsFastSwitch { get; init; }

    /// <summary>The scene start moves the fast-spin button aside on squarer screens.</summary>
    public bool ChecksScreenSize { get; init; }

    /// <summary>A reel dimmed by the presentation lights up again as its stop begins.</summary>
    public bool UndimsReelAtStop { get; init; }

    /// <summary>Each reel is given its entry of the handed-over list when its stop begins, rather than all at the hand-over.</summary>
    public bool HandsEachReelItsEntryAtStop { get; init; }

    /// <summary>A shown effect's frame animations start again from their first frame.</summary>
    public bool RestartsFramesOnShow { get; init; }

    /// <summary>A shown effect's figures start again, as its drawing order is set anew.</summary>
    public bool RestartsSkeletonsOnShow { get; init; }

    /// <summary>Hiding an effect stops its show sound, whether or not that showing played it.</summary>
    public bool HideAlwaysStopsSound { get; init; }

    /// <summary>
    /// Whether a popup with music of its own stops the slot's music on opening (true), or a popup without music of its own does
    /// (false). A popup with an open sound stops it in both forms.
    /// </summary>
    public bool MusicStopsForOwnMusic { get; init; }

    /// <summary>Starting the music that already plays changes nothing; any other music stops every looping sound first.</summary>
    public bool KeepsCurrentMusic { get; init; }

    /// <summary>A winning cell whose symbol has no "on" effect is left blank (true) or keeps its symbol (false).</summary>
    public bool BlanksCellWithoutEffect { get; init; }

    /// <summary>A symbol item that has a size of its own keeps it over the symbol table's.</summary>
    public bool ItemKeepsOwnSize { get; init; }

    /// <summary>Winning effects are made when shown, into one group, and each line of the cycle fetches its own anew.</summary>
    public bool FetchesEffectsWhenShown { get; init; }

    /// <summary>A potion is made for one flight and destroyed when it has arrived.</summary>
    public bool DestroysArrivedPotion { get; init; }

    /// <summary>Whether a popup's opening stops the slot's music.</summary>
    public bool StopsMusicOnOpening(string openSound, string bgmSound) =>
        openSound.Length > 0 || (MusicStopsForOwnMusic ? bgmSound.Length > 0 : bgmSound.Length == 0);
}
