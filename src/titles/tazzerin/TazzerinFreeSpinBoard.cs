namespace Talvoro.Titles.Tazzerin;

/// <summary>
/// The logo, or in free spins the spins left and their total; a row of coin counters that light for a spin's coins; and
/// the intros and the result of free spins.
/// </summary>
public sealed class TazzerinFreeSpinBoard : Component
{
    public const string CoinOnState = "vfx_coin_on", CoinOffState = "vfx_coin_off";

    /// <summary>The board turns from logo to free spins this far into an intro, and back this far into the result.</summary>
    public const float ModeSwitchTime = 3;

    /// <summary>Counters up to this many coins go out when their effect ends; more stay lit until the next spin.</summary>
    const int MostCoinsThatGoOut = 4;

    public required TazzerinSound sounds;
    public required Label remainFreeSpinLabel;
    public required Label totalWinChipLabel;
    public required Node freeSpinStatusWidget;
    public required Node logo;

    /// <summary>Intros of free spins for five coins, six, and so on, in normal play.</summary>
    public required Template[] freeSpinEffects;

    /// <summary>Intros of added spins, counted alike, in free spins.</summary>
    public required Template[] extraFreeSpinEffects;
    public required Template freeSpinResultPopupTemplate;

    /// <summary>Counters for one coin, two, and so on; each has an animator and a <see cref="TazzerinBoardEffect"/>.</summary>
    public required Node[] tazzerinEffectObjects;

    public int remainFreeSpinCount { get; private set; }

    public double totalWinChipInFreeSpin { get; private set; }

    int winTazzerinSymbolCount;
    bool isTazzerinWinEffectFinished;

    public void Init()
    {
        freeSpinStatusWidget.SetActive(false);
        totalWinChipInFreeSpin = 0;
        totalWinChipLabel.SetNumber(0, TazzerinJackpotBoard.AmountFormat);
        remainFreeSpinCount = 0;
        remainFreeSpinLabel.SetNumber(0);
    }

    /// <summary>In free spins a count above the one known is added spins: they show only when told again, after their intro.</summary>
    public void SetInfo(int count, bool isFreeSpin)
    {
        if (isFreeSpin && remainFreeSpinCount < count)
        {
            remainFreeSpinLabel.SetNumber(remainFreeSpinCount - 1);
            remainFreeSpinCount = count;
            return;
        }

        remainFreeSpinCount = count;
        remainFreeSpinLabel.SetNumber(count);
    }

    public void UpdateTotalWinChip(double amount)
    {
        totalWinChipInFreeSpin += amount;
        totalWinChipLabel.SetNumber(totalWinChipInFreeSpin, TazzerinJackpotBoard.AmountFormat);
    }

    public void SetFreeSpinMode()
    {
        logo.SetActive(false);
        freeSpinStatusWidget.SetActive(true);
    }

    public void SetNormalSpinMode()
    {
        logo.SetActive(true);
        freeSpinStatusWidget.SetActive(false);
        Init();
    }

    public void StopAllTazzerinWinEffect()
    {
        foreach (var counter in tazzerinEffectObjects)
            counter.Require<Animator>().Play(CoinOffState);
    }

    /// <summary>Lights the counter for the count; it ends with the counter's own end event.</summary>
    public Steps ShowTazzerinWinEffect(int coins)
    {
        winTazzerinSymbolCount = coins;
        isTazzerinWinEffectFinished = false;
        var relay = tazzerinEffectObjects[Clamp(coins - 1, tazzerinEffectObjects.Length)].Require<TazzerinBoardEffect>();
        relay.EffectStarted ??= OnStartPlayTazzerinWinEffect;
        relay.EffectFinished ??= OnTazzerinWinEffectFinished;
        relay.Animator.Play(CoinOnState);
        yield return Wait.Until(() => isTazzerinWinEffectFinished);
    }

    /// <summary>Plays the intro for the count; in normal play the board turns to free spins while it runs.</summary>
    public Steps PlayFreeSpinEffect(int coins, bool isFreeSpin)
    {
        winTazzerinSymbolCount = coins;
        StopAllTazzerinWinEffect();
        var intros = isFreeSpin ? extraFreeSpinEffects : freeSpinEffects;
        var intro = intros[Clamp(coins - com.talvoro.protocal.slot.TazzerinTables.CoinsForFreeSpins, intros.Length)].Instantiate(Node);
        var effectTime = intro.Require<Animator>().Length;
        sounds.Play(TazzerinSound.FREESPIN_INTRO_FIRE);
        sounds.Play(TazzerinSound.FREESPIN_INTRO_ZOOM);
        yield return Wait.Seconds(ModeSwitchTime);

        if (!isFreeSpin)
            SetFreeSpinMode();
        yield return Wait.Seconds(effectTime - ModeSwitchTime);
        intro.Destroy();
    }

    /// <summary>Shows the total before the board forgets it, and takes the popup away when its animation ends.</summary>
    public Steps ShowFreeSpinResult()
    {
        var popup = freeSpinResultPopupTemplate.Instantiate<TazzerinFreeSpinResultPopup>(Node);
        popup.SetTotalWinChip(totalWinChipInFreeSpin);
        var popupTime = popup.animator.Length;
        sounds.Play(TazzerinSound.FREESPIN_INTRO_ZOOM);
        yield return Wait.Seconds(ModeSwitchTime);

        SetNormalSpinMode();
        yield return Wait.Seconds(popupTime - ModeSwitchTime);
        popup.Node.Destroy();
    }

    void OnStartPlayTazzerinWinEffect() => sounds.Loop(TazzerinSound.BOARD_TAZZERIN_WIN);

    void OnTazzerinWinEffectFinished(Animator animator)
    {
        sounds.StopLoopSound(TazzerinSound.BOARD_TAZZERIN_WIN);
        if (winTazzerinSymbolCount <= MostCoinsThatGoOut)
            animator.Play(CoinOffState);
        isTazzerinWinEffectFinished = true;
    }

    /// <summary>A count beyond the list takes its last entry.</summary>
    static int Clamp(int index, int count) => Math.Clamp(index, 0, count - 1);
}
