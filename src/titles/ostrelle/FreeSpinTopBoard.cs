using static com.talvoro.protocal.slot.OstrellesResult;

namespace Talvoro.Titles.Ostrelle;

/// <summary>
/// The five gem slots over the reels in free spins, slot i over reel i. It shows the gems announced by the reply before the
/// current one: each reply that brings a list shifts the one it held onto the board.
/// </summary>
public sealed class FreeSpinTopBoard : HSlotObject
{
    public Node[] extraspinObjects = [], stickyWildObjects = [], numberObjects = [];
    public Label[] bonusLabels = [];

    /// <summary>One a slot; they shrink away and grow back as the board changes.</summary>
    public Node[] tweenScales = [];

    public float tweenHideSpeed = 0.3f, tweenShowSpeed = 0.5f, tweenBetweenDelay = 0.5f;
    public string tweenHideSound = "", tweenShowSound = "";

    List<VantreySymbolInfo>? freespinVesmarList;
    List<VantreySymbolInfo>? freespinNextVesmarList;
    Sequence? topCoroutine;

    public IReadOnlyList<VantreySymbolInfo>? Gems => freespinVesmarList;

    public List<VantreySymbolInfo> FreeSpinVesmarApplyList { get; private set; } = [];

    public void Init() => ClearData();

    public void ClearData()
    {
        foreach (var mark in extraspinObjects.Concat(stickyWildObjects).Concat(numberObjects))
            mark.SetActive(false);
    }

    public void SetDefaultData()
    {
        foreach (var mark in extraspinObjects)
            mark.SetActive(true);
    }

    /// <summary>A board shown anew has an extra-spin mark in every slot.</summary>
    public override void SetActive(Callback callback = Callback.OnChange)
    {
        base.SetActive(callback);
        ClearData();
        SetDefaultData();
    }

    public void SetFreeSpinVesmarApplyList(List<VantreySymbolInfo> gems) => FreeSpinVesmarApplyList = gems;

    public void SetFreeSpinVesmarList(List<VantreySymbolInfo> gems) => freespinVesmarList = gems;

    public void SetNextFreeSpinVesmarList(List<VantreySymbolInfo> gems) => (freespinVesmarList, freespinNextVesmarList) = (freespinNextVesmarList, gems);

    /// <summary>Puts the board's gems up; without a list the marks stay as they are.</summary>
    public void ShowFreeSpinVesmarList()
    {
        if (freespinVesmarList is not { } gems)
            return;

        ClearData();
        foreach (var (slot, gem) in gems.Index().Where(entry => entry.Index < extraspinObjects.Length))
        {
            switch (gem.SymbolType)
            {
                case VantreySymbolType.LINEBET:
                    numberObjects[slot].SetActive(true);
                    bonusLabels[slot].SetText($"{gem.extraValue:0.##}");
                    break;
                case VantreySymbolType.STICKY_WILD:
                    stickyWildObjects[slot].SetActive(true);
                    break;
                case VantreySymbolType.EXTRASPIN:
                    extraspinObjects[slot].SetActive(true);
                    break;
            }
        }
    }

    public void ClearFreeSpinVesmarList() => ClearData();

    /// <summary>Shrinks the slots away and grows them back with the new gems, on the scene's host, so hiding the board stops nothing.</summary>
    public void ShowFreespinVesmarListTween()
    {
        topCoroutine?.Stop();
        topCoroutine = HCoroutineRunnerBehaviour.Instance.StartSequence(ShowFreespinVesmarListCoroutine());
    }

    /// <summary>Where slot <paramref name="reel"/> is, in the world.</summary>
    public Vector2 GetReelPositiion(int reel) => stickyWildObjects[reel].WorldPosition;

    public void SetInactiveSlot(int reel)
    {
        extraspinObjects[reel].SetActive(false);
        stickyWildObjects[reel].SetActive(false);
        numberObjects[reel].SetActive(false);
    }

    Steps ShowFreespinVesmarListCoroutine()
    {
        HSoundController.Instance.PlaySound(tweenHideSound);
        foreach (var slot in tweenScales)
            Tween.Value(1f, 0f, tweenHideSpeed, scale => slot.Scale = new Vector2(scale)).Of(slot);
        yield return Wait.Seconds(tweenHideSpeed + tweenBetweenDelay);

        HSoundController.Instance.PlaySound(tweenShowSound);
        ShowFreeSpinVesmarList();
        foreach (var slot in tweenScales)
            Tween.Value(0f, 1f, tweenShowSpeed, scale => slot.Scale = new Vector2(scale)).Eased(Ease.OutBack).Of(slot);
        yield return Wait.Seconds(tweenShowSpeed);
    }
}
