namespace Talvoro.Client;

public sealed partial class TopPannel
{
    /// <summary>Seconds until the first coin of a flight lands.</summary>
    public const float CoinFlightTime = 1;

    const float RollTimeAfterCoins = 0.5f;

    /// <summary>Design pixels between a win figure's end and where its coins leave from: as far as they spring, and half a coin.</summary>
    const float SetOffMargin = 170;

    public required Label labelBalance;
    public required Animator balanceCoinAnim;
    public required CoinCollectEffect collectEff;

    /// <summary>The flight for a slot's wins.</summary>
    public required CoinCollectEffect collectEff2;

    Sequence? balanceCoroutine;
    int storedShowings;

    /// <summary>What the label shows, or is rolling towards.</summary>
    public double currentBalance { get; private set; }

    /// <summary>Flies coins from a point on the screen and leaves the balance alone. Without a live panel nothing happens.</summary>
    public static void CollectCoin(Vector2 from, bool inSlot = false) => inst?.FlyCoins(from, inSlot, null);

    /// <inheritdoc cref="CollectCoin(Vector2, bool)"/>
    public static void CollectCoin(Node source, bool inSlot = false) => CollectCoin(SetOff(source), inSlot);

    /// <summary>Flies coins, then rolls the balance to the stored chips.</summary>
    public static void CollectCoinAndUpdateBalance(Node source, bool inSlot = false) =>
        inst?.FlyCoins(SetOff(source), inSlot, panel => panel.UpdateBalance(RollTimeAfterCoins));

    /// <summary>Flies coins, then adds an amount to the balance that is shown.</summary>
    public static void CollectCoinAndUpdateBalance(Node source, double addChip, float time, bool inSlot = false) =>
        inst?.FlyCoins(SetOff(source), inSlot, addChip > 0 ? panel => panel.AddBalance(addChip, time) : null);

    /// <summary>Flies coins, then adds what the balance shown still lacks of a credit: a reply or a spin may have shown it meanwhile.</summary>
    public static void CollectCredit(Node source, double credit, float time) => inst?.FlyCoins(
        SetOff(source),
        inSlot: false,
        panel => panel.AddBalance(Math.Max(0, Math.Min(credit, userInfo.ownChip - panel.currentBalance)), time));

    /// <summary>Shows the stored chips, at once or rolled over that many seconds.</summary>
    public void UpdateBalance(float time = 0)
    {
        storedShowings++;
        UpdateBalance(userInfo.ownChip, time);
    }

    /// <summary>
    /// Adds a win to the balance shown after a delay, and after a flight of coins from <paramref name="source"/> if there is one.
    /// If the stored chips are shown before that, they hold the win already.
    /// </summary>
    public void CreditWin(double chips, float time, float delay, Node? source)
    {
        var showings = storedShowings;
        Tween.Delay(delay, () =>
        {
            if (source is null)
                Add(this);
            else
                FlyCoins(SetOff(source), inSlot: true, Add);
        }).Of(this);

        void Add(TopPannel panel)
        {
            if (showings == storedShowings)
                panel.AddBalance(chips, time);
        }
    }

    public void UpdateBalance(double value, float time) => RollBalance(value, time, 0);

    public void AddBalance(double amount, float time, float delay = 0) => RollBalance(currentBalance + amount, time, delay);

    void RollBalance(double target, float time, float delay)
    {
        var start = currentBalance;
        currentBalance = target;
        balanceCoroutine?.Stop();
        if (time <= 0 || !IsRunning)
        {
            ShowBalance(target);
            return;
        }

        ShowBalance(start);
        balanceCoroutine = delay > 0
            ? RollingInt.StartRollingAfterDelay(this, delay, start, target, time, ShowBalance)
            : RollingInt.StartRolling(this, start, target, time, ShowBalance);
    }

    void ShowBalance(double chips) => labelBalance.SetNumber(chips, NumberConverter.NumberFormatCustom);

    /// <summary>
    /// Where coins from a node leave: beside the win figure that it shows (or the text of its label), at its end towards the balance,
    /// so that neither the figure nor what is written over and under it is hidden while they spring up; a node that shows neither is
    /// left from its middle.
    /// </summary>
    static Vector2 SetOff(Node source)
    {
        var figure = source.FindAll<InView>(includeInactive: true).Find(view => view.kind == InView.Kind.WinFigure);
        var (node, area) = figure is not null ? (figure.Node, figure.Area)
            : source.Get<Label>() is { } label ? (source, InView.TextArea(label))
            : (source, default);
        if (area.IsEmpty)
            return source.WorldPosition;
        var onScreen = area.Transformed(node.WorldMatrix);
        var towardsLeft = inst is null || inst.labelBalance.Node.WorldPosition.X < onScreen.Center.X;
        return new(towardsLeft ? onScreen.Left - SetOffMargin : onScreen.Right + SetOffMargin, onScreen.Center.Y);
    }

    void FlyCoins(Vector2 from, bool inSlot, Action<TopPannel>? landed)
    {
        (inSlot ? collectEff2 : collectEff).Collect(from);
        After(CoinFlightTime, () =>
        {
            CommonSound.PlaySound(CommonSound.SFX_TOP_BALANCE_COIN);
            balanceCoinAnim.Play("ui_coin_plus");
            landed?.Invoke(this);
        });
    }
}
