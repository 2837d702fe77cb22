/*
 * Holds the game's scene nodes, its set-up and its three modes: normal, free spins and
 * lock-and-spin. OnWake sets the tables and delays, Init picks normal mode unless a game is being
 * resumed, and RestoreTitle brings back the coin and the gold-bar multiples. The mode setters go
 * through SetMode, which keeps backgrounds, board, coin and music in agreement.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.MiskarraTables;
using static Talvoro.Titles.Miskarra.MiskarraSound;

namespace Talvoro.Titles.Miskarra;

/// <summary>Twenty-five lines of fruit, bars and sevens, free spins with gold bars, and a lock-and-spin bonus of golden coins.</summary>
public sealed partial class MiskarraGame : LockGame<MiskarraSpinResult, MiskarraSound, MiskarraJackpotBoard>
{
    /// <summary>
    /// States of topGoldenCoin's animator; the strings must match the state names there.
    /// </summary>
    public const string CoinOn = "top_coin_on", CoinOff = "top_coin_off", CoinHit = "top_coin_hit";

    public required MiskarraPopup popup;
    public required Node normalBg, freespinBg, lockAndSpinBg;
    public required Node freespinJackpotBoard;

    /// <summary>Darkens the reels behind a win, and behind the scatters' win.</summary>
    public required Node reelDim, effect1PanelDim;

    /// <summary>The parent of the coins that fly to <see cref="topGoldenCoin"/>.</summary>
    public required Node effect2Panel;
    public required Animator topGoldenCoin;

    /// <summary>Lights the frame while gold bars are counted.</summary>
    public required Node machineFrameEffect;
    public required Template lockSymbolMovingPrefab;

    protected override bool HurriesAllAtOnce => false;

    protected override void OnWake()
    {
        SetTables(MiskarraStrips.Reels, Lines, LinePays.Select(entry => entry.Symbol));
        (reelStopDelay, reelStopDelayInEffect) = (new(0.3f, 0.05f), new(3, 1.5f));
        (lockAndSpinFirstDelay, lockAndSpinModePayFullDelay, lockAndSpinEndDelay) = (new(0.7f, 0.3f), new(0.5f, 0.2f), new(0.4f, 0.2f));
    }

    protected override void Init()
    {
        base.Init();
        // A resumed game keeps the mode it was restored to; setting normal mode here would replace
        // its background, music and reels.
        if (!isRestarted)
            SetNormalSpinMode();

        infoPanel.SetFastButtonEnable();
    }

    protected override void RestoreTitle()
    {
        topGoldenCoin.Play(CoinOff);
        // Takes the multiples from the result at hand, so the board can show them before a new
        // reply brings a list.
        KeepGoldBarPays();
    }

    protected override void SetReelDim(bool dimmed) => reelDim.SetActive(dimmed);

    protected override void SetNormalSpinMode()
    {
        SetMode(normalBg, BGM_NORMAL_SPIN);
        Array.ForEach(reelArray, reel => reel.ChangeNormalMode());
    }

    protected override void SetFreeSpinMode(bool bRestartInfoExist)
    {
        SetMode(freespinBg, BGM_FREE_SPIN);
        jackpotBoard.SetFreeSpinJackpotBoardReset();
        // When true, the reels are left as they are while background and board change, so the
        // symbols that started a bonus stay in view.
        if (!bRestartInfoExist)
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
    }

    protected override void SetLockAndSpinMode() => SetMode(lockAndSpinBg, BGM_LOCK_AND_SPIN);

    /// <summary>
    /// Exactly the given background stays active, so it must be one of the three listed; another
    /// would leave them all off. The board and the golden coin exclude each other: free spins show
    /// the board, the other modes the coin.
    /// </summary>
    void SetMode(Node background, string music)
    {
        foreach (var candidate in new[] { normalBg, freespinBg, lockAndSpinBg })
            candidate.SetActive(candidate == background);

        freespinJackpotBoard.SetActive(background == freespinBg);
        topGoldenCoin.SetActive(background != freespinBg);
        sound.PlayBgm(music);
    }
}
