namespace Talvoro.Client;

public abstract partial class SlotBase : Component
{
    public SlotSpinState slotSpinState;

    /// <summary>The player pressed spin again during the running spin.</summary>
    public bool isFastSpin;

    /// <summary>Paused by a popup.</summary>
    public bool isPauseGame;

    public enum SlotSpinState
    {
        NOT_INIT,
        READY,
        SPIN,
        RESPIN,
        MULSPIN,
        WHEELSPIN,
        BONUSSPIN,
    }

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

    public bool isFreeSpin { get; set; }

    public bool isAutoSpin { get; set; }

    public bool IsSpinReady => slotSpinState == SlotSpinState.READY && !isFreeSpin && !isAutoSpin;

    public virtual void PauseGame() => isPauseGame = true;

    public virtual void ResumeGame() => isPauseGame = false;

    sealed class Current
    {
        public SlotBase? Slot;
    }
}
