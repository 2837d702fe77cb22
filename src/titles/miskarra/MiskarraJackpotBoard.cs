/*
 * Drives the free-spin board that shows how many gold bars have landed and what they multiply.
 * Reset plays a state alone, while update and win go through Show, which sets both labels and then
 * the animation.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Miskarra;

/// <summary>The jackpots, and the board that counts a free spin's gold bars.</summary>
public sealed class MiskarraJackpotBoard : LockJackpotBoard
{
    public const string ResetState = "FreeSpin_Update_reset", UpdateState = "FreeSpin_Update_update", IdleState = "FreeSpin_Update_idle";

    public required Animator freeSpinJackpotBoardAnimator;
    public required Label winJackpotNumLabel;
    public required Label winJackpotMuliplyLabel;

    /// <summary>
    /// Normal, and a value added to the enum without an arm of its own, falls to the last arm.
    /// </summary>
    public static string StateOf(GoldBarShow show) => show switch
    {
        GoldBarShow.Fast => "FreeSpin_Update_fast",
        GoldBarShow.High => "FreeSpin_Update_high",
        _ => "FreeSpin_Update_normal",
    };

    public void SetFreeSpinJackpotBoardReset() => freeSpinJackpotBoardAnimator.Play(ResetState);

    public void SetFreeSpinJackpotBoardUpdate(int jackpotSymbolCount, int multiply) => Show(UpdateState, jackpotSymbolCount, multiply);

    public void ShowFreeSpinJackpotBoardWinEffect(int jackpotSymbolCount, int multiply, GoldBarShow show) =>
        Show(StateOf(show), jackpotSymbolCount, multiply);

    /// <summary>
    /// The labels are set before the state plays, so the animation does not open on the previous
    /// numbers. A count of 3 and a multiple of 10 read "3" and "X 10".
    /// </summary>
    void Show(string state, int count, int multiply)
    {
        winJackpotNumLabel.SetNumber(count, "D");
        winJackpotMuliplyLabel.SetNumber(multiply, "D", prefix: "X ");
        freeSpinJackpotBoardAnimator.Play(state);
    }
}
