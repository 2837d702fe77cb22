using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

/// <summary>
/// The controller of an engine slot scene, from which a title derives its game. The title lists its pay symbols when it wakes,
/// parses each reply in <see cref="ShowSpinResultInSlot(string)"/> and hands it to its boards, and when they have finished sets
/// the state to READY and calls <see cref="CheckNextSpin"/>.
/// </summary>
public abstract partial class HGameBase : HSlotObject, IBackKeyResponse, ISlotControls
{
    public required TopPannel topPanel;
    public required CommonInfoPanel infoPanel;
    public required HSlotBase[] slotBases;

    /// <summary>The one-cell boards of a hold-and-spin feature, which their title starts itself.</summary>
    public HSlotBase[] lockSlotBases = [];

    /// <summary>What a total bet is divided by to give the line bet.</summary>
    public int payLineCount = 1;

    /// <summary>For a title that invites a low bet to rise.</summary>
    public HLowBetTip? lowBetTip;

    /// <summary>The parent of the banners; made at the start if the scene has none.</summary>
    public Node? bannerContainer;

    public int slotNo;

    /// <summary>Made at the start, and kept up to date by the game.</summary>
    protected SlotBaseDummy slotBaseDummy = null!;

    bool[] lockSlotFinished = [];

    /// <summary>Null outside engine slots.</summary>
    public static HGameBase? Instance => Game.Shared<Current>().Live.IfAlive();

    public SlotSpinState slotSpinState
    {
        get;
        set
        {
            field = value;
            slotBaseDummy?.UpdateSlotSpinState();
        }
    }

    public bool IsFreeSpin
    {
        get;
        set
        {
            field = value;
            OnSeriesChanged();
        }
    }

    public bool IsLockSpin
    {
        get;
        set
        {
            field = value;
            OnSeriesChanged();
        }
    }

    public bool IsAutoSpin
    {
        get;
        private set
        {
            field = value;
            OnSeriesChanged();
        }
    }

    /// <summary>The player pressed spin again during the running spin.</summary>
    public bool IsFastSpin { get; protected set; }

    public bool IsPauseGame { get; private set; }

    /// <summary>The control panel's fast switch.</summary>
    public bool IsFullFastSpin => FastButton.Instance.IsFullFastSpin;

    /// <summary>Free or lock spins, which cost nothing and follow each other by themselves.</summary>
    public bool IsInSeries => IsFreeSpin || IsLockSpin;

    public bool IsSpinReady => slotSpinState == SlotSpinState.READY && !IsInSeries && !IsAutoSpin;

    public HSlotBase SlotBaseDefault => slotBases[0];

    public virtual void SetFreeSpin(bool on) => IsFreeSpin = on;

    public virtual void SetLockSpin(bool on) => IsLockSpin = on;

    public virtual void PushStack() => BackKeyManager.Instance.PushPopup(this);

    public virtual void RemoveStack()
    {
        if (BackKeyManager.IsInit)
            BackKeyManager.Instance.RemovePopup(this);
    }

    public virtual void BackKeyResponse() => topPanel.OnClickToLobby();

    /// <summary>The panels of most engine titles, called when the game starts: the fast-spin button, no dark band, the new top bar.</summary>
    protected void UseCurrentPanels()
    {
        infoPanel.SetFastButtonEnable();
        infoPanel.SetUseBlack(false);
        topPanel.UseOldType(false);
    }

    /// <summary>The space key does nothing in a slot.</summary>
    public virtual void SpaceKeyResponse() { }

    public void PauseGame()
    {
        IsPauseGame = true;
        foreach (var board in slotBases.Concat(lockSlotBases))
            board.PauseGame();
        AudioManager.PauseAllLoopSound();
    }

    public void ResumeGame()
    {
        IsPauseGame = false;
        foreach (var board in slotBases.Concat(lockSlotBases))
            board.ResumeGame();
        AudioManager.ResumeAllLoopSound();
    }

    public void ClearLockSpinFinished() => Array.Clear(lockSlotFinished);

    public void SetLockSpinFinishedState(int lockSlotNo, bool onOff)
    {
        if (lockSlotNo >= 0 && lockSlotNo < lockSlotFinished.Length)
            lockSlotFinished[lockSlotNo] = onOff;
    }

    public bool IsAllLockSpinFinished() => !lockSlotFinished.Contains(false);

    protected override void OnEnable()
    {
        Game.Shared<Current>().Live = this;
        PushStack();
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Game.Shared<Current>().Live = null;
        RemoveStack();
    }

    /// <summary>Asks to enter the slot and sets every board up. No reply comes before a later frame.</summary>
    protected override void OnStart()
    {
        infoPanel.Serve(this);
        bannerContainer ??= SlotTournamentBanner.NewContainer();

        slotBaseDummy = new SlotBaseDummy { topPanel = topPanel, infoPanel = infoPanel, bannerContainer = bannerContainer }.On(Node);
        slotBaseDummy.SetInstance(this);
        lockSlotFinished = new bool[lockSlotBases.Length];
        SlotEntering.Enter(this, infoPanel, bannerContainer, new(OnEntered, OnBetLevels, StartAfresh, SetRestartInfo, EmptyRestartStartsAfresh: true));
        if (lowBetTip is not null)
            infoPanel.ChangeTotalBet += lowBetTip.OnChangeTotalBet;
        ApplySymbolDataItemDictionary();
        CreateSpinResult();
        foreach (var board in slotBases.Concat(lockSlotBases))
            board.SlotStart();
    }

    /// <summary>Has the pool preload the effects of the scene's symbol table.</summary>
    protected virtual void ApplySymbolDataItemDictionary()
    {
        const int CopiesOfEachEffect = 3;
        HObjectPoolManager.StartPreLoading(HSymbolInfoBase.Instance.ItemDatas, CopiesOfEachEffect);
    }

    void OnSeriesChanged()
    {
        slotBaseDummy?.SetDummyIsFreeSpin(IsInSeries);
        SlotScreen.KeepAwake(IsInSeries || IsAutoSpin);
    }

    sealed class Current
    {
        public HGameBase? Live;
    }
}
