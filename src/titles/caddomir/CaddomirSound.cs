namespace Talvoro.Titles.Caddomir;

/// <summary>
/// The title's sound front. Its kinds name their clips. The music that plays is the sound table's own record, so that a popup
/// that stops it is seen here too, and the same music asked for again is not restarted.
/// </summary>
public sealed class CaddomirSound : SingletonHSlotObject<CaddomirSound>
{
    public enum SoundType
    {
        NONE = 0,
        BGM_NORMAL_SPIN = 1,
        BGM_FREE_SPIN = 2,
        FreeSpinStartPopup_OPEN = 500,
        FreeSpinStartPopup_CLOSE = 501,
        ExtraFreeSpinPopup_OPEN = 502,
        ExtraFreeSpinPopup_CLOSE = 503,
        FreeSpinResultPopup_OPEN = 504,
        FreeSpinResultPopup_CLOSE = 505,
        BonusGameStartPopup_OPEN = 506,
        BonusGameStartPopup_CLOSE = 507,
        BonusGameResultPopup_OPEN = 508,
        BonusGameResultPopup_CLOSE = 509,
        BonusGamePopup_OPEN = 510,
        BonusGamePopup_CLOSE = 511,
        EFFECT_REEL_STOP = 1001,
        RESULT_PAY_COUNT = 1002,
        SYMBOL_SCATTER_SHOW = 1004,
        SYMBOL_SCATTER_ON = 1005,
        SYMBOL_WILD_SHOW = 1006,
        SYMBOL_WILD_ON = 1007,
        PAYLINE_WILD = 1008,
        PAYLINE = 1009,
        DREVIK_POTION_MOVE = 1010,
        SYMBOL_WILD2_SHOW = 1200,
        STEAM_GAGE_FULL = 1203,
        STEAM_EFFECT = 1204,
        BONUSGAME_SELECT = 1206,
        BONUSGAME_MOVE = 1207,
        BONUSGAME_RESULT = 1208,
        BONUSGAME_GOLD_COUNT = 1209,
        EFFECT_THUNDER1 = 1210,
        EFFECT_THUNDER2 = 1211,
        EFFECT_THUNDER3 = 1212,
        EFFECT_THUNDER4 = 1213,
    }

    static HSoundController Table => HSoundController.Instance;

    /// <summary>The music that plays, or <see cref="SoundType.NONE"/>.</summary>
    public SoundType CurrentMusic => Table is EarlySoundController { Music: { } music } && Enum.TryParse<SoundType>(music, out var kind) ? kind : SoundType.NONE;

    /// <summary>The clip of a kind, or "" for none.</summary>
    public static string Clip(SoundType type) => type == SoundType.NONE ? "" : type.ToString();

    public void PlaySound(SoundType type, float volume = 1, bool isLoop = false)
    {
        if (type != SoundType.NONE)
            Table.PlaySound(type, volume, isLoop);
    }

    public void PlaySound(int type, float volume = 1, bool isLoop = false) => PlaySound((SoundType)type, volume, isLoop);

    /// <summary>Starts the music, unless it already plays.</summary>
    public void PlayBGMSound(SoundType type, float volume = 1)
    {
        if (type == SoundType.NONE || type == CurrentMusic)
            return;

        StopBGMSound(0);
        Table.PlayBGMSound(type, volume);
    }

    public void StopSound(SoundType type, float fadeOutTime = 0)
    {
        if (type == CurrentMusic)
            Table.StopBGMSound();
        Table.StopSound(type, fadeOutTime);
    }

    public void StopLoopSound(SoundType type, float fadeOutTime = 0)
    {
        if (type == CurrentMusic)
            Table.StopBGMSound();
        Table.StopLoopSound(type, fadeOutTime);
    }

    public void StopBGMSound(float fadeOutTime) => Table.StopBGMSound();

    public void StopAllLoopSound()
    {
        Table.StopBGMSound();
        Table.StopAllLoopSound();
    }

    public bool IsPlaying(SoundType type) => Table.IsPlaying(Clip(type));
}
