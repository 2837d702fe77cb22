using static Talvoro.Titles.Dorvalette.DorvaletteSound;

namespace Talvoro.Titles.Dorvalette;

/// <summary>
/// One wheel of the chain. Pressed, it turns fast until the server's value is in and a least time is up, slows down,
/// turns slowly until the chosen place stands a little short of the pointer at the top, and settles onto it.
/// </summary>
public partial class DorvaletteWheel : DorvalettePopup
{
    public const string StartSpinTrigger = "startspin", EndSpinTrigger = "endspin";

    public required Node tfSpin;

    /// <summary>About the screen's axis: −1 turns clockwise.</summary>
    public float direction = -1;
    public float fastSpinSpeed = 720;
    public float slowSpinSpeed = 30;
    public Vector2 fastSpinTimeRange;
    public float slowDownTime = 3;
    public float stopExtraAngle = 10;
    public Ease stopExtraTween = Ease.InOutQuart;
    public float stopExtraTime = 0.3f;
    public Button? btnSpin;
    public Node? clickEffect;

    /// <summary>In order round the wheel.</summary>
    public List<DorvaletteWheelItem> itemList = [];

    /// <summary>The distinct faces; <see cref="dataIndexList"/> gives each place its face.</summary>
    public List<WheelItemData> itemDataList = [];
    public List<int> dataIndexList = [];

    /// <summary>The values when no list comes with the result.</summary>
    public List<int> defaultDataList = [];

    DorvaletteWheelItem? targetItem;
    Node? tfTarget;
    float targetFastSpinTime;
    float fastSpinTime;
    bool wheelSpinCompleted;

    public Wait WaitForWheelSpinComplete => Wait.Until(IsWheelSpinComplete);

    public bool IsWheelSpinComplete() => wheelSpinCompleted;

    /// <summary>Lays the values on the places, smallest first, and opens.</summary>
    public virtual void Show(DorvaletteResult? result, List<int>? values)
    {
        CommonUtil.SetButtonEnable(btnSpin, false);
        btnSpin?.SetActive(true);
        clickEffect?.SetActive(false);
        wheelSpinCompleted = false;
        tfSpin.Rotation = 0;

        var shown = values is { Count: > 0 } ? values : defaultDataList;
        shown.Sort();
        for (var face = 0; face < itemDataList.Count && shown.Count > 0; face++)
            itemDataList[face].value = shown[Math.Min(face, shown.Count - 1)];
        foreach (var (place, item) in itemList.Index())
        {
            item.Node.Rotation = direction * (360f / itemList.Count * place);
            if (itemDataList.ElementAtOrDefault(dataIndexList.ElementAtOrDefault(place)) is { } data)
                item.SetInfo(data);
        }

        sounds?.PlaySound(SFX_WHEEL_SHOW);
        Show();
    }

    public override void OnShowAnimationComplete()
    {
        opened = true;
        CommonUtil.SetButtonEnable(btnSpin, true);
    }

    public void StartSpin()
    {
        animator?.SetTrigger(StartSpinTrigger);
        CommonUtil.SetButtonEnable(btnSpin, false);
        btnSpin?.SetActive(false);
        clickEffect?.SetActive(true);
        tfTarget = null;
        (fastSpinTime, targetFastSpinTime) = (0, Rand.Range(fastSpinTimeRange.X, fastSpinTimeRange.Y));
        sounds?.WheelFastSpin(true);
        StartSequence(Turning());
    }

    /// <summary>Aims at a place of that value, one of several at random; a value that no place holds keeps the last aim.</summary>
    public virtual void StopSpin(int value)
    {
        var matching = itemList.FindAll(item => item.Value == value);
        if (matching.Count > 0)
            targetItem = matching.Random();
        tfTarget = (targetItem ?? itemList.FirstOrDefault())?.Node;
    }

    /// <summary>Called by the end of the landing clip.</summary>
    public virtual void OnWheelComplete() => wheelSpinCompleted = true;

}
