namespace Talvoro.Titles.Shared;

/// <summary>The sounds of a title with a lock-and-spin bonus, of which one piece of music plays at a time.</summary>
public abstract class LockSound : SlotSoundController
{
    string? currentBgm;

    public abstract LockClips Clips { get; }

    protected virtual float BgmVolume => 0.5f;

    /// <summary>Changes the music; null for none.</summary>
    public void PlayBgm(string? name)
    {
        StopCurrentBgm();
        currentBgm = name;
        PlayCurrentBgm();
    }

    public void StopCurrentBgm()
    {
        if (currentBgm is not null)
            StopLoopSound(currentBgm);
    }

    public void PlayCurrentBgm()
    {
        if (currentBgm is not null)
            PlaySound(currentBgm, BgmVolume, isLoop: true);
    }
}

/// <summary>The title's names for the clips that its reels and its bonus grid play.</summary>
/// <param name="ScatterShow">For the first, the second and the third scatter.</param>
public sealed record LockClips(
    string ReelStop, string[] ScatterShow, string LockSymbolShow, string Expectation, string CellSpin, float CellSpinVolume, string CellStop);
