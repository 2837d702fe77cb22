namespace Talvoro.Client;

public abstract partial class SlotBase
{
    public SlotSpinState slotSpinState;

    /// <summary>The player pressed spin again during the running spin.</summary>
    public bool isFastSpin;

    /// <summary>Paused by a popup.</summary>
    public bool isPauseGame;

    bool freeSpinFlag;

    public enum BigwinType
    {
        NONE,
        SUPER_WIN,
        MEGA_WIN,
        EPIC_WIN,
    }

    /// <summary>The slot being played, of either framework; null outside slot scenes.</summary>
    public static SlotBase? Instance
    {
        get => Game.Shared<Current>().Slot.IfAlive();
        protected set => Game.Shared<Current>().Slot = value;
    }

    /// <summary>A <see cref="SlotPlayState"/> that titles keep for their feature rounds.</summary>
    public int slotPlayStatus { get; set; }

    public bool isFreeSpin
    {
        get => freeSpinFlag;
        set
        {
            freeSpinFlag = value;
            SlotScreen.KeepAwake(value || isAutoSpin);
        }
    }

    public bool isAutoSpin
    {
        get;
        set
        {
            field = value;
            SlotScreen.KeepAwake(value || isFreeSpin);
        }
    }

    public bool IsSpinReady => slotSpinState == SlotSpinState.READY && !isFreeSpin && !isAutoSpin;

    /// <summary>Sets the free-spin flag and leaves the screen's sleep alone; the slot engine mirrors its own flag with this.</summary>
    public void SetDummyIsFreeSpin(bool freeFlag) => freeSpinFlag = freeFlag;

    public virtual void PauseGame()
    {
        SetPaused(true);
        AudioManager.PauseAllLoopSound();
    }

    public virtual void ResumeGame()
    {
        SetPaused(false);
        AudioManager.ResumeAllLoopSound();
    }

    void SetPaused(bool paused)
    {
        isPauseGame = paused;
        foreach (var reel in reelArray)
            reel.bPaused = paused;
    }

    sealed class Current
    {
        public SlotBase? Slot;
    }
}
