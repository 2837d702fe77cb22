namespace Talvoro.Titles.Brunnelis;

/// <summary>The reef board's total; the space key collects it once.</summary>
public sealed class OkkamorPotGameResult : HSlotPopupResult
{
    protected override void OnSpaceKeyPressed()
    {
        base.OnSpaceKeyPressed();
        OnOkPressed();
    }
}
