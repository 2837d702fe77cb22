using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Brisquell;

/// <summary>
/// The one jackpot, creeping up for the bet level; a level that cannot win it shows the lowest level's that can. When
/// won, it drains into the win.
/// </summary>
public sealed class BrisquellJackpotBoard : OneJackpotBoard
{
    public const string WinState = "win", IdleState = "idle";

    public required JackpotPlaque plaque;

    Sequence? drain;

    protected override void Show(BetLevelInfo own, BetLevelInfo? open)
    {
        drain?.Stop();
        if (open is null)
            plaque.Hold(own.jackpotChip);
        else
            plaque.Roll(open);
    }

    public void SetJackpotLabel(double chip) => plaque.Hold(chip);

    public void UpdateWinJackpot(double initChip, float time)
    {
        plaque.Hold(initChip);
        drain?.Stop();
        drain = RollingInt.StartRolling(this, initChip, 0, time, value => plaque.label.SetNumber(value));
    }

    public void JackpotEffect(bool show) => plaque.animator.Play(show ? WinState : IdleState);
}
