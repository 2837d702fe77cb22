namespace Talvoro.Titles.Selvandor;

/// <summary>One pearl of the ballroom's ring: its prize, a light that runs over it, and a select animation that greys it as taken.</summary>
public sealed class SelvandorBonusGameItem : Component
{
    public const string EffectOnParameter = "effect_on", SelectTrigger = "select";

    public required Label lineBet;
    public Animator? animator;
    public Color disabledColor = Color.Hex(0x8a8a8a);
    public Color disabledEffectColor = Color.Hex(0x3a3a3a);

    Color enabledColor;
    Color enabledEffectColor;
    bool selected;
    int index = -1;
    bool selectEffectComplete;

    public bool IsSelected => selected;

    public int Index => index;

    public bool IsSelectEffectComplete => selectEffectComplete;

    public void SetInfo(int index, int prize)
    {
        this.index = index;
        lineBet.Text = NumberConverter.GetNumberFormatString(prize);
    }

    public void Init()
    {
        (selectEffectComplete, selected) = (false, false);
        SetActive(false);
        SetActive(true);
        (lineBet.Color, lineBet.OutlineColor) = (enabledColor, enabledEffectColor);
    }

    /// <summary>Lights the pearl for a while; one without an animator neither lights nor waits.</summary>
    public Steps EffectOn(float duration)
    {
        if (animator is null)
            yield break;

        animator.SetBool(EffectOnParameter, true);
        yield return Wait.Seconds(duration);
        animator.SetBool(EffectOnParameter, false);
    }

    public void SetSelect()
    {
        selected = true;
        animator?.SetTrigger(SelectTrigger);
    }

    /// <summary>Called by the select animation at its end.</summary>
    public void OnPaid()
    {
        (lineBet.Color, lineBet.OutlineColor) = (disabledColor, disabledEffectColor);
        selectEffectComplete = true;
    }

    protected override void OnWake() => (enabledColor, enabledEffectColor) = (lineBet.Color, lineBet.OutlineColor);
}
