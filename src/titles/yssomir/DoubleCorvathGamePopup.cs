using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>
/// The coin-and-wheel game. Whichever coin is tapped, it reveals the next coin of the server's list: boosts raise the
/// wheel's segments and open the coins again, and a corvath coin doubles its colour and spins the wheel onto the server's
/// multiplier. A list that runs out, a coin that is not known, or a multiplier that no segment holds ends the game at once:
/// the result shows the server's win all the same.
/// </summary>
public sealed class DoubleCorvathGamePopup : Component
{
    public const string RedCorvathMotion = "bonus_popup_text_motion_red_show", BlueCorvathMotion = "bonus_popup_text_motion_blue_show";

    const float BoostTime = 1.5f, ReopenDelay = 1;
    const float CorvathMotionTime = 1.5f, BeforeSpinTime = 1;

    /// <summary>The face that each coin turns to, by its id.</summary>
    public static readonly string[] ResultSprites =
        ["bonus_set02_BOOST_BLUE", "bonus_set02_BOOST_RED", "bonus_set02_BOOST_All", "bonus_set02_BLUE_CORVATH", "bonus_set02_RED_CORVATH"];

    public required Label potChipLabel;
    public required Node defaultText;

    /// <summary>By coin id.</summary>
    public required Node[] statusTexts;
    public required DoubleCorvathGameCoin[] coinBtnArray;
    public required DoubleCorvathGameWheel wheel;
    public required Animator corvathMultiplyEffect;

    int bonusGameTotalMultiply;
    int currentCoinIndex;
    List<int> bonusSelectedCoinList = [];
    Action? BonusGameCompleteCallBack;
    bool isFinished;

    public void SetInfo(double potChip, int totalMultiply, List<int> coins, Action callback)
    {
        (bonusGameTotalMultiply, bonusSelectedCoinList, BonusGameCompleteCallBack) = (totalMultiply, coins, callback);
        potChipLabel.SetNumber(potChip, "#,##0");
    }

    public void OnCoinBtnClick(DoubleCorvathGameCoin tapped)
    {
        if (isFinished)
            return;

        if (!HasNextCoin)
        {
            Finish();
            return;
        }

        var coin = bonusSelectedCoinList[currentCoinIndex++];
        Array.ForEach(coinBtnArray, other => other.SetBtnEnable(false));
        tapped.CoinSelect(ResultSprites[coin]);
        ShowStatus(coin);
        StartSequence(coin >= COIN_CORVATH_BLUE ? CorvathEffect(coin) : BoostEffect(coin));
    }

    public void WheelSpinComplete() => Finish();

    protected override void OnWake()
    {
        foreach (var coin in coinBtnArray)
            coin.button.Clicked += () => OnCoinBtnClick(coin);
    }

    protected override void OnStart()
    {
        currentCoinIndex = 0;
        wheel.Init();
        foreach (var coin in coinBtnArray)
            coin.bSetted = false;
        ShowStatus(null);
        if (!HasNextCoin)
            Finish();
    }

    bool HasNextCoin => currentCoinIndex < bonusSelectedCoinList.Count && bonusSelectedCoinList[currentCoinIndex] is >= COIN_BOOST_BLUE and <= COIN_CORVATH_RED;

    Steps BoostEffect(int coin)
    {
        Tween.Delay(ReopenDelay, Reopen).Of(this);
        yield return Wait.For(wheel.AddWheelMultiply(coin));
        ShowStatus(coin);
        yield return Wait.Seconds(BoostTime);
    }

    /// <summary>Ends the picking: the colour doubles and the wheel spins.</summary>
    Steps CorvathEffect(int coin)
    {
        corvathMultiplyEffect.CrossFade(coin == COIN_CORVATH_RED ? RedCorvathMotion : BlueCorvathMotion);
        yield return Wait.Seconds(CorvathMotionTime);
        yield return Wait.For(wheel.AddWheelMultiply(coin));
        yield return Wait.Seconds(BeforeSpinTime);
        yield return Wait.For(wheel.SpinStart(bonusGameTotalMultiply, WheelSpinComplete));
    }

    void Reopen()
    {
        if (!HasNextCoin)
        {
            Finish();
            return;
        }

        foreach (var coin in coinBtnArray.Where(coin => !coin.bSetted))
            coin.SetBtnEnable(true);
        ShowStatus(null);
    }

    /// <summary>The line under the coins: what the coin just did, or the call to pick.</summary>
    void ShowStatus(int? coin)
    {
        defaultText.SetActive(coin is null);
        foreach (var (id, text) in statusTexts.Index())
            text.SetActive(id == coin);
    }

    void Finish()
    {
        if (isFinished)
            return;

        isFinished = true;
        Array.ForEach(coinBtnArray, coin => coin.SetBtnEnable(false));
        BonusGameCompleteCallBack?.Invoke();
    }
}
