using static Talvoro.Titles.Lomarest2.Lomarest2Constant;

namespace Talvoro.Titles.Lomarest2;

/// <summary>
/// Holds the sticky wild jackpot over the reels through the free spins: it comes in on the middle cell, moves to the cell
/// of each free spin, and plays its pay while feskins or a jackpot pay.
/// </summary>
public sealed class Lomarest2FreeSpinBoard : Component
{
    public const string ShowTrigger = "show", PayParameter = "pay";

    public Ease moveEase = Ease.Linear;
    public SymbolInfoBase? symbolInfo;
    public Node? symbol;
    public Animator? symbolAnimator;

    /// <summary>Puts the sticky wild jackpot of that id on a cell; an id without a sticky template shows nothing.</summary>
    public Steps SetFreeSpinMode(int symbolId, Vector2 initPosition)
    {
        if (symbolInfo?.GetSticky(symbolId) is not { } template || ObjectPoolController.InstantiateObj(template, Node) is not { } sticky)
            yield break;

        symbol = sticky;
        symbol.WorldPosition = initPosition;
        symbolAnimator = symbol.Get<Animator>();
        symbol.SetActive(true);
        Lomarest2Sound.Instance?.PlaySound(Lomarest2Sound.WILD_JACKPOT_SHOW);
        yield return Wait.Seconds(SYMBOL_EFFECT_SHOW_WILDJACKPOT);
    }

    public void UpdatePosition(Vector2 pos)
    {
        if (symbol is { } shown)
            Tween.Value(shown.WorldPosition, pos, SYMBOL_EFFECT_MOVE_WILDJACKPOT, place => shown.WorldPosition = place).Eased(moveEase).Of(this).Then(Show);
        PayOff();
        Lomarest2Sound.Instance?.PlaySound(Lomarest2Sound.WILD_JACKPOT_MOVE);
    }

    public void Show() => symbolAnimator?.SetTrigger(ShowTrigger);

    public void PayOn()
    {
        symbolAnimator?.SetBool(PayParameter, true);
        Lomarest2Sound.Instance?.JackpotSymbolPay(2);
    }

    public void PayOff() => symbolAnimator?.SetBool(PayParameter, false);

    public void SetNormalSpinMode()
    {
        if (symbol is null)
            return;

        ObjectPoolController.DestroyObj(symbol);
        (symbol, symbolAnimator) = (null, null);
    }

    protected override void OnWake() => symbolInfo ??= SymbolInfoBase.Instance;
}
