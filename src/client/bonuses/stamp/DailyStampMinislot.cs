namespace Talvoro.Client;

/// <summary>Three reels that spell a stamp's prize: two digits and a multiplier, in thousands of chips.</summary>
public sealed class DailyStampMinislot : Component
{
    /// <summary>Seconds before each reel is asked to stop.</summary>
    static readonly IReadOnlyList<float> StopDelays = [1, 0.2f, 0.5f];

    public required DailyStampMinislotReel[] reels;
    public required Label labelMax;
    public required Label labelResult;
    public required Node btnSpin;
    public required Node btnX;
    public required Node btnCollect;
    public required Node goResult;
    public Action? CollectCallback;
    public Action? ClickXCallback;

    int reelCompleteCount;
    int idx;
    DailyStampResult? result;

    /// <summary>The symbols for an amount. One that two digits cannot spell gets the nearest below it.</summary>
    public static int[] SymbolsFor(double chips)
    {
        var thousands = (int)Math.Clamp(chips / 1000, 0, 9900);
        var multiplier = thousands % 100 == 0 || thousands >= 1000 ? 100 : 10;
        return [thousands / multiplier / 10, thousands / multiplier % 10, multiplier];
    }

    public void Init(double prize, int stampIndex)
    {
        (idx, result) = (stampIndex, null);
        labelMax.ShowChips(prize);

        // The reels stand on the top prize, spelt as they would spell it when they land.
        foreach (var (reel, symbol) in reels.Zip(SymbolsFor(prize)))
            reel.Rest(symbol);
        goResult.SetActive(false);
        btnCollect.SetActive(false);
        ShowButtons(true);
    }

    public void SpinClick()
    {
        ShowButtons(false);
        reelCompleteCount = 0;
        foreach (var reel in reels)
            reel.StartRoll();
        NetworkManager.Instance.Request(
            NetworkApis.GetDailyStampReceive(idx), reply => Land(CommonUtil.FromJson<DailyStampResult>(reply)), _ => Land(null));
    }

    public void CollectClick() => Close(CollectCallback);

    public void ClickX() => Close(ClickXCallback);

    /// <summary>Takes the way out that is on offer; there is none while the reels turn.</summary>
    public void Leave()
    {
        if (btnCollect.Active)
            CollectClick();
        else if (btnX.Active)
            ClickX();
    }

    protected override void OnWake()
    {
        reels[0].Init(DailyStampMinislotReel.ReelType.Number, 9);
        reels[1].Init(DailyStampMinislotReel.ReelType.Number, 0);
        reels[2].Init(DailyStampMinislotReel.ReelType.Multi, 100);
        foreach (var reel in reels)
            reel.RollCompleteCallback += OnReelComplete;
    }

    /// <summary>Without a reply the reels stop on nothing, and the player may spin again or leave.</summary>
    void Land(DailyStampResult? reply)
    {
        result = reply;
        if (this.IsAlive())
            StartSequence(StopReels(SymbolsFor(reply?.totalRewardChip ?? 0)));
    }

    Steps StopReels(int[] symbols)
    {
        foreach (var (reel, symbol, delay) in reels.Zip(symbols, StopDelays))
        {
            yield return Wait.Seconds(delay);
            reel.StopRoll(symbol);
        }
    }

    void OnReelComplete()
    {
        if (++reelCompleteCount < reels.Length)
            return;

        labelResult.ShowChips(result?.totalRewardChip ?? 0);
        goResult.SetActive(result is not null);
        btnCollect.SetActive(result is not null);
        ShowButtons(result is null);
    }

    void ShowButtons(bool shown)
    {
        btnSpin.SetActive(shown);
        btnX.SetActive(shown);
    }

    void Close(Action? callback)
    {
        callback?.Invoke();
        TopPannel.CollectCoinAndUpdateBalance(btnCollect);
        SetActive(false);
    }
}
