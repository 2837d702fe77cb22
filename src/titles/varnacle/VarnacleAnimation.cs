/*
 * Feeds two animators, the boss's and the gauge's, through named parameters. Callers push values
 * and triggers in, and OnWildSymbolDrop carries a signal back out to whatever handler
 * onWildSymbolDrop holds. OnWake picks a random first idle pose, from which OnChangeIdle steps on.
 */
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>Turns what happens in normal play into the parameters of the boss's and the gauge's animators.</summary>
public sealed class VarnacleAnimation : Component
{
    public const string Idle = "idle", BossGauge = "gauge", Gauge = "guage", PayValue = "payvalue";
    public const string PayTrigger = "pay", PotTrigger = "pot", ChangeTrigger = "change_state", RestartTrigger = "restart", ResetTrigger = "reset";

    const int IdlePoses = 2;

    public required Animator aniBossTobruun;
    public required Animator aniGuage;
    public Action? onWildSymbolDrop;

    int idleState;

    public void OnChangeIdle()
    {
        // The pose is sent before the step, so idleState holds the next one: a start of 1 sends 1,
        // then 0, then 1 again.
        aniBossTobruun.SetInt(Idle, idleState);
        idleState = (idleState + 1) % IdlePoses;
    }

    public void UpdateGuage(float value)
    {
        // The boss takes the value as "gauge" and the gauge's own animator as "guage", so the two
        // constants are not interchangeable.
        aniBossTobruun.SetFloat(BossGauge, value);
        aniGuage.SetFloat(Gauge, value);
    }

    public void UpdateWinChip(double winChip, double lineBet)
    {
        if (winChip <= 0 || lineBet <= 0)
            return;

        // The win goes out as a multiple of the line bet, with halves rounded to even: 250 chips
        // at a line bet of 100 give 2, and 350 give 4.
        aniBossTobruun.SetInt(PayValue, (int)Math.Round(winChip / lineBet));
        aniBossTobruun.SetTrigger(PayTrigger);
    }

    /// <summary>The boss's animation answers with <see cref="OnWildSymbolDrop"/>, without which the spin would not end.</summary>
    public void Pot()
    {
        aniBossTobruun.SetTrigger(PotTrigger);
        aniGuage.SetTrigger(PotTrigger);
        Play(SFX_GAUGE_FLARE);
    }

    public void SetPayState(bool success)
    {
        foreach (var animator in new[] { aniBossTobruun, aniGuage })
        {
            if (success)
                animator.ResetTrigger(ChangeTrigger);
            else
                animator.SetTrigger(ChangeTrigger);
        }
    }

    public void SetRestart() => aniBossTobruun.SetTrigger(RestartTrigger);

    public void PauseAnimation(bool paused) => aniBossTobruun.Speed = paused ? 0 : 1;

    public void OnWildSymbolDrop() => onWildSymbolDrop?.Invoke();

    public void OnPotComplete()
    {
        UpdateGuage(0);
        aniGuage.SetTrigger(ResetTrigger);
    }

    protected override void OnWake()
    {
        idleState = Rand.Range(0, IdlePoses);
        OnChangeIdle();
    }
}
