namespace Talvoro.Client;

/// <summary>
/// The controller of a classic slot scene, from which a title derives its game. The title fills in its tables when it wakes,
/// binds its reels when it starts, reads each reply in <see cref="ProcessSpinResultEachSlot"/>, and ends each presentation
/// by setting the state to READY and calling <see cref="CheckNextSpin"/>.
/// </summary>
public abstract partial class SlotBase : Component, IBackKeyResponse, ISlotControls
{
    public required CommonInfoPanel infoPanel;
    public required TopPannel topPanel;

    /// <summary>From the left.</summary>
    public ReelBase[] reelArray = [];
    public CommonWinChipUI? winChipUI;
    public PayTableController? payTableController;
    public CommonJackpotBoard? commonJackpotBoard;

    /// <summary>The title's own entry for the common jackpot board, in place of the standard ones.</summary>
    public Template? customJackpotBoardItem;

    /// <summary>The parent of the tournament, VIP wheel and offer banners; made at the start if the scene has none.</summary>
    public Node? bannerContainer;

    public int slotNo;
    public int reelCount;
    public int rowCount;

    /// <summary>Resting symbols of each reel, in normal play and in the feature.</summary>
    protected int[][] reelInitDatas = [], bonusInitDatas = [];

    /// <summary>All strips end to end, for normal play and for the feature.</summary>
    protected int[] reelDatas = [], bonusReelDatas = [];
    protected SlotReelDatabase? reelDatabase;

    /// <summary>Further strips of all reels end to end, by a type of the title's own; a reel spins one when told to.</summary>
    protected Dictionary<int, int[]> stripSets = [];

    /// <summary>See <see cref="Paylines"/>. A title without one plays a single line.</summary>
    protected int[,,]? payLines;

    /// <summary>The kinds that the common jackpot board shows; without a list there is no board.</summary>
    protected List<int>? jackpotTypeList;

    protected UserInfoBase info => UserInfoBase.Instance;

    public void PushStack() => BackKeyManager.Instance.PushPopup(this);

    public void RemoveStack()
    {
        if (BackKeyManager.IsInit)
            BackKeyManager.Instance.RemovePopup(this);
    }

    public void BackKeyResponse() => topPanel.OnClickToLobby();

    /// <summary>The space key does nothing in a slot.</summary>
    public void SpaceKeyResponse()
    {
    }

    protected override void OnEnable()
    {
        Instance = this;
        PushStack();
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
        RemoveStack();
        SlotScreen.KeepAwake(false);
    }

    /// <summary>
    /// A title calls this first; it ends by binding the reels to the rows given to <see cref="SetTables"/>, if any, and a title
    /// that gave none binds them itself afterwards. No reply comes before a later frame.
    /// </summary>
    protected override void OnStart()
    {
        infoPanel.Serve(this);
        bannerContainer ??= SlotTournamentBanner.NewContainer();

        reelStopDelayArray = new float[reelArray.Length];
        ResetReelStopDelay();
        slotPlayStatus = SlotPlayState.NOT_INIT;
        SlotEntering.Enter(this, infoPanel, bannerContainer, new(OnEntered, OnBetLevels, StartAfresh, SetRestartInfo, EmptyRestartStartsAfresh: false));
        ApplySymbolDataItemDictionary();
        CreateSpinResult();
        if (tableRows > 0)
            BindReels(tableRows);
    }

    /// <summary>Has the object pool preload the effects of the scene's symbol table.</summary>
    protected virtual void ApplySymbolDataItemDictionary()
    {
        const int CopiesOfEachEffect = 3;
        ObjectPoolController.Instance.ApplySymbolDataItemDictionary(SymbolInfoBase.Instance.ItemDatas, CopiesOfEachEffect);
        ObjectPoolController.StartPreLoading();
    }

    /// <summary>
    /// Cuts the strips and gives every reel its index, the scene's symbol table, its resting symbols and its strips, in
    /// normal mode, and passes the reels' stop events to the stop hooks.
    /// </summary>
    protected void BindReels(int rows)
    {
        (reelCount, rowCount) = (reelArray.Length, rows);
        reelDatabase = new SlotReelDatabase(reelCount, reelDatas, bonusReelDatas);
        foreach (var (type, flat) in stripSets)
            reelDatabase.SetReelData(type, flat);
        foreach (var (index, reel) in reelArray.Index())
        {
            reel.reelIndex = index;
            reel.SetSymbolInfo(SymbolInfoBase.Instance);
            reel.SetReelInitDatas(reelInitDatas[index], bonusInitDatas.ElementAtOrDefault(index));
            reel.SetNormalReelDatas(reelDatabase.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.NORMAL, index));
            reel.SetFreespinReelDatas(reelDatabase.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.BONUS, index));
            foreach (var type in stripSets.Keys)
                reel.SetReelDatas(type, reelDatabase.GetAllReelDatasAtReelIdx(type, index));
            reel.ChangeNormalMode();
            reel.ReelSpinStopStart += OnReelSpinStopStart;
            reel.ReelSpinFirstStopComplete += OnReelSpinFirstStopComplete;
            reel.ReelSpinStopComplete += ReportReelStopped;
        }
    }
}
