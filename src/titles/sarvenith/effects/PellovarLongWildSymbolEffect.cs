using static Talvoro.Titles.Sarvenith.PellovarEffectManager;

namespace Talvoro.Titles.Sarvenith;

/// <summary>One walking long wild: its animations, which way it faces, and its move of one reel.</summary>
public sealed class PellovarLongWildSymbolEffect : HSlotSymbolEffect
{
    public required TweenPosition tweenPosition;

    /// <summary>Plays the states "nomal_show", "2x_show", "nomal_on" and "X2_on".</summary>
    public required Animator animator;

    /// <summary>Turned about to face the way it walks.</summary>
    public required Node figure;

    public Times moveTime = new(0.6f, 0.35f);

    /// <summary>A template resting in <see cref="WistrumAnim.x_show"/> wins with <see cref="WistrumAnim.X2_on"/>, any other with <see cref="WistrumAnim.nomal_on"/>.</summary>
    public WistrumAnim baseWistrumAnim = WistrumAnim.nomal_show;

    /// <summary>Shown during the win animation only.</summary>
    public Node? tweenObject;

    PellovarEffectManager? effectManager;

    public enum WistrumAnim
    {
        nomal_show,
        x_show,
        nomal_on,
        X2_on,
    }

    public WistrumAnim wistrumAnim { get; private set; }

    public WistrumMoveType moveType { get; private set; }

    public int CurrentPos { get; private set; }

    public void SetEffectManager(PellovarEffectManager owner, WistrumMoveType type, int reel)
    {
        (effectManager, moveType, CurrentPos) = (owner, type, reel);
        wistrumAnim = baseWistrumAnim;
    }

    /// <summary>Walks one reel on in its heading and turns back on arriving at an outer reel. One that does not walk never arrives.</summary>
    public void MoveNextTweeenPosition(Action? onArrived)
    {
        if (moveType == WistrumMoveType.NONE || effectManager is null)
            return;

        var last = effectManager.ReelCount - 1;
        var target = Math.Clamp(moveType switch { WistrumMoveType.R => CurrentPos + 1, WistrumMoveType.L => CurrentPos - 1, _ => CurrentPos }, 0, last);
        (tweenPosition.From, tweenPosition.To) = (effectManager.WistrumPosition(CurrentPos), effectManager.WistrumPosition(target));
        tweenPosition.Duration = moveTime.GetValue(FastButton.Instance.IsFullFastSpin);
        tweenPosition.Finished = onArrived;
        tweenPosition.Restart();
        CurrentPos = target;
        if (target == 0)
            moveType = WistrumMoveType.R;
        else if (target == last)
            moveType = WistrumMoveType.L;
    }

    public void ChangeWinAnim()
    {
        var anim = baseWistrumAnim == WistrumAnim.x_show ? WistrumAnim.X2_on : WistrumAnim.nomal_on;
        SetAnim(anim);
        wistrumAnim = anim;
        tweenObject?.SetActive(true);
    }

    public void ChangeNormalAnim()
    {
        SetAnim(baseWistrumAnim);
        wistrumAnim = baseWistrumAnim;
        tweenObject?.SetActive(false);
    }

    public void SetAnim(WistrumAnim anim) => animator.Play(anim == WistrumAnim.x_show ? "2x_show" : $"{anim}");

    /// <summary>One walking right is mirrored.</summary>
    public override void ShowSymbol(bool soundPlay)
    {
        base.ShowSymbol(soundPlay);
        figure.RotationY = moveType == WistrumMoveType.R ? 180 : 0;
    }

    public override void HideSymbol(bool rewind)
    {
        ChangeNormalAnim();
        base.HideSymbol(rewind);
    }
}
