using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

/// <summary>
/// The game of an early title, over one <see cref="EarlyBoard"/>. The title takes its named steps: it reads each reply into a new
/// record of its own in <see cref="ProcessSpinResultEachSlot"/>, applies the reels and the stop delays, hands them over with
/// <see cref="SpinResultProcessComplete"/>, and when its presentation has ended calls <see cref="FinishPresentation"/>. The
/// game restores in <see cref="HGameBase.SetRestartInfo(string)"/> and then calls the base, which spins on for a restored
/// feature; the board restores nothing.
/// </summary>
public abstract class EarlyGame : HGameBase, IEarlyPart
{
    /// <summary>The fast-spin button, which moves aside on screens no wider than <see cref="NarrowScreenRatio"/>.</summary>
    public Node? speedButton;

    public float buttonMovePosition = 600;

    /// <summary>The widest screen on which the fast-spin button moves.</summary>
    public const float NarrowScreenRatio = 1.66f;

    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    public EarlyBoard Board => (EarlyBoard)slotBases[0];

    /// <summary>Lays the reels to rest by hand: a restore, or a change that the presentation makes.</summary>
    public virtual void SetSymbolDataToSymbolItem(int reelIndex, int rowIndex, int symbolId) => Board.SetSymbolDataToSymbolItem(reelIndex, rowIndex, symbolId);

    /// <summary>Gives reel i the entry i; the list holds one for every reel.</summary>
    public virtual void ApplyReelResult(List<SpinResultReel> reels) => Board.ApplyReelResult(reels);

    /// <summary>Every reel waits <paramref name="stopDelay"/>; a title that teases gives its teased reels the other.</summary>
    public virtual void ApplyReelStopDelay(float stopDelay, float stopEffectDelay) => Board.ApplyReelStopDelay(stopDelay, stopEffectDelay);

    /// <summary>The hand-over: from here a second press of spin hurries the stop, which begins after <paramref name="waitTime"/>.</summary>
    public void SpinResultProcessComplete(List<SpinResultReel> reels, float waitTime)
    {
        spinResultReelList = true;
        Board.StartStop(reels, waitTime, OnSlotShowFinished);
    }

    /// <summary>The title's presentation has ended: the slot is ready again, and decides on the next spin.</summary>
    public void FinishPresentation() => Board.FinishPresentation();

    /// <summary>A reel has landed and is about to bounce.</summary>
    public virtual void OnReelFirstStop(int reelIndex) { }

    /// <summary>A reel is at rest.</summary>
    public virtual void OnReelStopped(int reelIndex) { }

    /// <summary>Every reel is at rest: the title's presentation begins here.</summary>
    public virtual void OnAllReelsStopped() { }

    /// <summary>Moves the fast-spin button aside on squarer screens.</summary>
    public virtual void CheckSize()
    {
        if (Settings.ScreenRatio <= NarrowScreenRatio && speedButton is not null)
            speedButton.X = buttonMovePosition;
    }

    /// <summary>Parses the title's own record, applies it and hands it over.</summary>
    protected abstract void ProcessSpinResultEachSlot(string res);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var part in Scenes.FindAll<IEarlyPart>(includeInactive: true))
            part.Form = Form;
        if (Form.ChecksScreenSize)
            CheckSize();
    }

    /// <summary>A press during the spin counts only once the title has handed the result over.</summary>
    protected override void HurryStop()
    {
        if (spinResultReelList)
            base.HurryStop();
    }

    protected override string PlayLogMessage => Form.LogsFastSwitch ? base.PlayLogMessage : "";

    /// <summary>Every reply is read into a new record, so that nothing of the last one shows through.</summary>
    protected override bool ParseSpinResult(string res)
    {
        var fresh = new BaseSpinResult();
        if (!CommonUtil.TryFromJson(res, fresh))
            return false;

        baseSpinResult = fresh;
        return true;
    }

    protected sealed override void ShowSpinResultInSlot(string res) => ProcessSpinResultEachSlot(res);

    /// <summary>Early titles read their records from the reply's text alone.</summary>
    protected sealed override void ShowSpinResultInSlot<T>(T result) { }

    void OnSlotShowFinished(int boardNumber)
    {
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }
}
