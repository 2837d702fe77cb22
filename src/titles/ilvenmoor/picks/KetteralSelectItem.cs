using System.Globalization;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>One balloon of a pick: closed until a pick uncovers the next value of the server's list on it, then flown to the total.</summary>
public class KetteralSelectItem : HSlotObject
{
    /// <summary>Enabled while the item is not picked.</summary>
    public required Button button;

    public required Label number;

    public string numberFormat = "0.#";

    /// <summary>With the states "closed", "open" and "collect".</summary>
    public Animator? selectAnim;

    /// <summary>Carries the item to the collect point.</summary>
    public TweenPosition? moveTween;

    public int IValue { get; private set; }

    public double DValue { get; private set; }

    public enum AnimParam
    {
        open,
        collect,
    }

    public bool IsSelected
    {
        get => !button.IsEnabled;
        set => button.IsEnabled = !value;
    }

    public void Select(int value)
    {
        if (IsSelected)
            return;

        (IsSelected, IValue, DValue) = (true, value, value);
        SetNumber(value.ToString(numberFormat, CultureInfo.InvariantCulture));
        Open();
    }

    public void Select(double value)
    {
        if (IsSelected)
            return;

        (IsSelected, DValue, IValue) = (true, value, (int)value);
        SetNumber(value.ToString(numberFormat, CultureInfo.InvariantCulture));
        Open();
    }

    public void SetNumber(string text) => number.Text = text;

    public void Open()
    {
        selectAnim?.Play(nameof(AnimParam.open));
        HSoundController.Instance.PlaySound(KetteralSound.FREE_BONUS_SELECT);
    }

    /// <summary>Flies a picked item to a point in the world.</summary>
    public void Collect(Vector2 target, float duration)
    {
        if (!IsSelected)
            return;

        HSoundController.Instance.PlaySound(KetteralSound.FREE_BONUS_COLLECT);
        selectAnim?.Play(nameof(AnimParam.collect));
        if (moveTween is null)
            return;

        (moveTween.From, moveTween.To, moveTween.Duration) = (Vector2.Zero, moveTween.Node.Parent!.ToLocal(target), duration);
        moveTween.ResetToBeginning();
        moveTween.PlayForward();
    }

    /// <summary>Flashes a free item: the button's hover look, that many times.</summary>
    public Steps SelectEffect(float duration, int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(button.FadeSeconds);
            button.ShowState(ButtonState.Hover);
            yield return Wait.Seconds(button.FadeSeconds + duration);
            button.ShowState(null);
        }
    }

    public void CancelSelectEffect()
    {
        if (!IsSelected)
            button.ShowState(null, instant: true);
    }

    /// <summary>Every showing of the pick starts with its balloons closed and in their places.</summary>
    protected override void OnEnable()
    {
        if (moveTween is not null)
        {
            moveTween.ResetToBeginning();
            moveTween.Enabled = false;
        }

        IsSelected = false;
        number.Text = "";
        selectAnim?.Play("closed");
    }
}
