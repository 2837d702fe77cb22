/*
 * Shows prizes that are already decided: the strips only act out the kind and value passed in. In
 * the two reel popups, ShowPopupCoroutine stores the prize, aims a PrizeReel at the matching item
 * and waits for the popup, while OnUpdate feeds the strip frame time. When the strip stops, its
 * callback ends the looping sound or starts a second strip, and at the end a delayed OnOkPressed
 * stands in for the player's press. The two announcement popups just show themselves, one with a
 * ringing bell.
 */
using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Titles.Ostrelle;

/// <summary>
/// The bonus reel: the left strip picks the prize's kind, the right one its value, and the popup closes by itself. A kind that
/// starts no right strip ends at once, with the line shown, so that the popup still closes.
/// </summary>
public sealed class BonusGameReelPopup : EarlyPopup
{
    /// <summary>
    /// The values are item indexes on the left strip, so leftSymbol must hold its nodes in this
    /// order.
    /// </summary>
    public enum LeftSymbolOrder
    {
        FREESPIN,
        LINEBET,
        JACKPOT,
    }

    /// <summary>
    /// The place of a value in these arrays is also the index of its node in the matching symbol
    /// array, so both must keep the same order.
    /// </summary>
    public int[] rightLinebetNum = [.. BonusLineBets], rightFreespinNum = [.. BonusFreeSpins];
    public Node[] leftSymbol = [], rightLinebetSymbol = [], rightFreespinSymbol = [], rightJackpotSymbol = [];
    public Node? defaultViewObject, rightLinebetGroup, rightFreespinGroup, rightJackpotGroup, lineFX, leftStarEffect, rightStarEffect;
    public string reelRotationSound = "", reelStopSound = "", arrowFxSound = "";
    public float arrowViewTime = 2.5f;

    public readonly PrizeReel left = new(), right = new();

    /// <summary>
    /// The strip that gets frame time: left first, then right, and null once Finish has run.
    /// </summary>
    PrizeReel? moving;

    public VantreySymbolType BonusType { get; private set; }

    public int BonusResult { get; private set; }

    /// <summary>
    /// The prize must be stored before SetLeftReel, which picks its target from BonusType. The
    /// groups and effects that an earlier showing left lit are switched off first.
    /// </summary>
    public Steps ShowPopupCoroutine(VantreySymbolType kind, int value)
    {
        (BonusType, BonusResult) = (kind, value);
        defaultViewObject?.SetActive(true);
        foreach (var part in new[] { rightLinebetGroup, rightFreespinGroup, rightJackpotGroup, lineFX, leftStarEffect, rightStarEffect })
            part?.SetActive(false);
        SetLeftReel();
        yield return Wait.For(ShowCoroutine());
    }

    protected override void OnUpdate() => moving?.Advance(Time.Delta);

    void SetLeftReel()
    {
        HSoundController.Instance.PlayLoopSound(reelRotationSound);
        left.SetSpinItems(leftSymbol);
        // Needs the items set beforehand, since the travel is rounded up by whole rings. With
        // three items and the strip's default speeds, LINEBET is index 1: 350 grows by 1050 to
        // 3500, the first stop past the base run of 3075, and the strip takes about 6.6 seconds. A
        // kind not named here lands on FREESPIN.
        left.SetSelectPos((int)(BonusType switch
        {
            VantreySymbolType.LINEBET => LeftSymbolOrder.LINEBET,
            VantreySymbolType.JACKPOT or VantreySymbolType.JACKPOT_MINOR or VantreySymbolType.JACKPOT_MAJOR => LeftSymbolOrder.JACKPOT,
            _ => LeftSymbolOrder.FREESPIN,
        }));
        left.ResetData();
        // The left strip has already dropped its MoveFlag when this callback runs, so the right
        // one can take over moving at once and advances from the next update.
        Move(left, () =>
        {
            HSoundController.Instance.PlaySound(reelStopSound);
            leftStarEffect?.SetActive(true);
            SetRightReel();
        });
    }

    void SetRightReel()
    {
        defaultViewObject?.SetActive(false);
        switch (BonusType)
        {
            case VantreySymbolType.FREESPIN:
                StartRight(rightFreespinGroup, rightFreespinSymbol, Array.IndexOf(rightFreespinNum, BonusResult), () =>
                {
                    rightStarEffect?.SetActive(true);
                    HSoundController.Instance.PlaySound(reelStopSound);
                    Finish();
                });
                break;
            case VantreySymbolType.LINEBET:
                StartRight(rightLinebetGroup, rightLinebetSymbol, Array.IndexOf(rightLinebetNum, BonusResult), StopAndFinish);
                break;
            case VantreySymbolType.JACKPOT or VantreySymbolType.JACKPOT_MINOR or VantreySymbolType.JACKPOT_MAJOR:
                // Minor and major are items 0 and 1. Plain JACKPOT gives -1, so StartRight falls
                // back to the left strip's target, which is 2 for a jackpot, and the right strip
                // stops on its third item.
                var level = BonusType switch
                {
                    VantreySymbolType.JACKPOT_MINOR => 0,
                    VantreySymbolType.JACKPOT_MAJOR => 1,
                    _ => -1,
                };
                StartRight(rightJackpotGroup, rightJackpotSymbol, level, StopAndFinish);
                break;
            default:
                // No right strip runs, so the closing delay has to start from here.
                Finish();
                break;
        }
    }

    /// <summary>A value that matches no item keeps the left strip's target, as the kind 6 does.</summary>
    void StartRight(Node? group, Node[] items, int target, Action stopped)
    {
        group?.SetActive(true);
        right.SetSpinItems(items);
        right.SetSelectPos(target >= 0 ? target : left.SelectPos);
        right.ResetData();
        Move(right, stopped);
    }

    void StopAndFinish()
    {
        HSoundController.Instance.PlaySound(reelStopSound);
        Finish();
    }

    /// <summary>
    /// Each path through SetRightReel ends here, directly or when the right strip stops. The
    /// rotation loop has run since the left strip began and is stopped only now; without the
    /// delayed call the popup would not close by itself.
    /// </summary>
    void Finish()
    {
        moving = null;
        HSoundController.Instance.StopLoopSound(reelRotationSound);
        HSoundController.Instance.PlaySound(arrowFxSound);
        lineFX?.SetActive(true);
        HCoroutineRunnerBehaviour.Instance.DelayedCall(arrowViewTime, OnOkPressed);
    }

    void Move(PrizeReel reel, Action stopped)
    {
        moving = reel;
        reel.Start(stopped);
    }
}

/// <summary>The mystery jackpot's sideways strip, which stops on a level or on free spins and closes by itself.</summary>
public sealed class MysteryReelPopup : EarlyPopup
{
    /// <summary>
    /// Item indexes on the strip, so rightJackpotSymbol must follow this order, with free spins
    /// last.
    /// </summary>
    public enum RightJackpotSymbol
    {
        JACKPOT_MINOR,
        JACKPOT_MAJOR,
        JACKPOT_SUPER,
        JACKPOT_MEGA,
        JACKPOT_FREESPIN,
    }

    public Node[] rightJackpotSymbol = [];
    public Node? stopLineFX;
    public float finishWaitTime = 2;
    public string reelRotationSound = "", reelStopSound = "", particleEffectSound = "";

    public readonly PrizeReel reel = new() { horizontal = true };

    public VantreySymbolType JackpotType { get; private set; }

    public Steps ShowPopupCoroutine(VantreySymbolType kind, int value)
    {
        JackpotType = kind;
        HSoundController.Instance.PlayLoopSound(reelRotationSound);
        reel.SetSpinItems(rightJackpotSymbol);
        // A kind that Target doesn't know leaves the strip's previous target and timing in place.
        if (Target(kind) is { } target)
            reel.SetSelectPos((int)target);
        reel.ResetData();
        reel.Start(OnStopped);
        stopLineFX?.SetActive(false);
        yield return Wait.For(ShowCoroutine());
    }

    /// <summary>
    /// Can run on each update without a check, because Advance returns at once while the strip is
    /// not moving.
    /// </summary>
    protected override void OnUpdate() => reel.Advance(Time.Delta);

    static RightJackpotSymbol? Target(VantreySymbolType kind) => kind switch
    {
        VantreySymbolType.FREESPIN => RightJackpotSymbol.JACKPOT_FREESPIN,
        VantreySymbolType.JACKPOT_MINOR => RightJackpotSymbol.JACKPOT_MINOR,
        VantreySymbolType.JACKPOT_MAJOR => RightJackpotSymbol.JACKPOT_MAJOR,
        VantreySymbolType.JACKPOT_SUPER => RightJackpotSymbol.JACKPOT_SUPER,
        VantreySymbolType.JACKPOT_MEGA => RightJackpotSymbol.JACKPOT_MEGA,
        _ => null,
    };

    /// <summary>
    /// Called once per run, when the strip has settled on its item; the line effect then stays lit
    /// for finishWaitTime before the popup closes.
    /// </summary>
    void OnStopped()
    {
        HSoundController.Instance.PlaySound(reelStopSound);
        HSoundController.Instance.PlaySound(particleEffectSound);
        stopLineFX?.SetActive(true);
        HSoundController.Instance.StopLoopSound(reelRotationSound);
        HCoroutineRunnerBehaviour.Instance.DelayedCall(finishWaitTime, OnOkPressed);
    }
}

/// <summary>The bell that announces the bonus reel, ringing while it is shown.</summary>
public sealed class BonusGameIntroPopup : EarlyPopup
{
    public string openBellSound = "";

    public Steps ShowPopupCoroutine() => ShowCoroutine();

    /// <summary>
    /// The loop starts here and ends in Hide under the same sound name, so openBellSound must not
    /// change while the popup is shown.
    /// </summary>
    public override void Show()
    {
        base.Show();
        HSoundController.Instance.PlayLoopSound(openBellSound);
    }

    public override void Hide()
    {
        base.Hide();
        HSoundController.Instance.StopLoopSound(openBellSound);
    }
}

/// <summary>The announcement of a mystery jackpot.</summary>
public sealed class JackpotIntroPopup : EarlyPopup
{
    public Steps ShowPopupCoroutine() => ShowCoroutine();
}
