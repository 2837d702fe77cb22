using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

/// <summary>The five jackpots, each with the markers that the bonus game lights.</summary>
public sealed class KuravethJackpotBoard : HJackpotBoard
{
    public required Node grandDim;

    /// <summary>By tier, the mini first.</summary>
    public required Node[][] markers;

    public required KuravethEffectManager effectManager;
    public required Template markFx;

    readonly Dictionary<JackpotTier, int> counts = [];

    public void InitJackpot(PlayType playType)
    {
        ClearJackpotSymbol();
        SetJackpotState(playType);
    }

    public void SetJackpotState(PlayType playType) => grandDim.SetActive(playType > PlayType.Type_Man);

    public void ClearJackpotSymbol()
    {
        counts.Clear();
        foreach (var marker in markers.SelectMany(tier => tier))
            marker.SetActive(false);
        effectManager.ClearEffectGroup(JackpotGroup);
    }

    /// <summary>The tier's next marker; without one, the mini's first.</summary>
    public Node GetJackpotPosition(JackpotTier tier) => NextMarker(tier) ?? markers[0][0];

    public void SetJackpotSymbol(JackpotTier tier)
    {
        if (NextMarker(tier) is { } marker)
        {
            marker.SetActive(true);
            ShowMarkEffect(marker);
        }

        counts[tier] = counts.GetValueOrDefault(tier) + 1;
    }

    public void ShowFinishedEffect()
    {
        foreach (var marker in counts.Where(tier => tier.Value >= MarksToWin).SelectMany(tier => MarkersOf(tier.Key)))
            ShowMarkEffect(marker);
        HSoundController.Instance.PlaySound(KuravethSound.TEMP_BETTING_CHOICE);
    }

    Node[] MarkersOf(JackpotTier tier) => markers.ElementAtOrDefault(tier - JackpotTier.Mini) ?? [];

    Node? NextMarker(JackpotTier tier) => MarkersOf(tier).ElementAtOrDefault(counts.GetValueOrDefault(tier));

    void ShowMarkEffect(Node marker) => effectManager.CreateAndShowEffectItem(
        markFx, effectManager.GetEffectParent(JackpotGroup).ToLocal(marker.WorldPosition), soundPlay: false, JackpotGroup);
}
