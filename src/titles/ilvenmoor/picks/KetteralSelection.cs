namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// A board of balloons on which the player uncovers values that the server has already chosen: whichever item is picked, the
/// n-th pick shows the n-th value. When all are uncovered, the picked items fly one by one to the total, and the pick is over.
/// A player who does not pick is picked for.
/// </summary>
public abstract class KetteralSelection<TData, TItem> : HSlotObject where TItem : KetteralSelectItem
{
    public Action<TData>? onSelect, onCollect;
    public Action? onFinished;
    public bool useAutoSelect = true;

    /// <summary>Seconds without a pick before the pick is made for the player.</summary>
    public float autoSelectDelay = 6;

    public List<TItem> itemList = [];
    public Label? result, selectCount;
    public string resultFormat = "0.#", selectCountFormat = "0";
    public Node? collectTarget;
    public Node? collectEffect;
    public float durationForSelect = 0.6f, delayForCollect = 0.4f, durationForCollect = 0.5f, delayForComplete = 0.8f;

    protected int dataIndex, dataCount, selectCompleteCount, collectCompleteCount;
    protected List<TData>? dataList;
    protected readonly List<TItem> selectedItemList = [];
    protected TData resultValue = default!;
    protected Sequence? waitUserInput;
    protected bool isWaitForUserInput;

    protected static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    /// <summary>Whether taps count now.</summary>
    public bool IsWaitingForUserInput => isWaitForUserInput;

    public virtual void Set(List<TData>? values)
    {
        SetData(values);
        ClearSelectCount();
        ClearCollectCount();
        selectedItemList.Clear();
        ResetResult();
    }

    public void SetData(List<TData>? values)
    {
        (dataList, dataIndex, dataCount) = (values, 0, values?.Count ?? 0);
        selectCount?.Text = dataCount.ToString(selectCountFormat, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the board for picks. With no value to uncover there is nothing to pick, and the pick is over at once.</summary>
    public void StartSelect(Action? finished)
    {
        onFinished = finished;
        if (dataCount < 1)
        {
            onFinished?.Invoke();
            return;
        }

        WaitForUserInput();
    }

    /// <summary>The tap on an item.</summary>
    public void OnClickItem(TItem item)
    {
        if (isWaitForUserInput)
            SelectItem(item);
    }

    public void SelectItem(TItem item)
    {
        if (HasValidData() && !selectedItemList.Contains(item))
        {
            SelectItem(item, GetData());
            selectedItemList.Add(item);
            WaitForUserInput();
        }

        if (!HasValidData())
            StopWaitForUserInput();
    }

    public virtual bool HasValidData() => dataCount >= 1 && dataIndex < dataCount;

    public TData GetData() => dataList is { } values && dataIndex < values.Count ? values[dataIndex++] : default!;

    public void IncreaseSelectCount() => selectCompleteCount++;

    public void ClearSelectCount() => selectCompleteCount = 0;

    public bool IsSelectComplete() => selectCompleteCount >= dataCount;

    public void IncreaseCollectCount() => collectCompleteCount++;

    public void ClearCollectCount() => collectCompleteCount = 0;

    public bool IsCollectComplete() => collectCompleteCount >= dataCount;

    protected virtual void ResetResult() { }

    protected virtual TData UpdateResult(TData value)
    {
        if (collectEffect is not null)
        {
            collectEffect.SetActive(false);
            collectEffect.SetActive(true);
        }

        return resultValue;
    }

    protected virtual void SelectItem(TItem item, TData value) { }

    protected virtual void OnSelectItem(TData value)
    {
        onSelect?.Invoke(value);
        IncreaseSelectCount();
    }

    protected virtual void CollectItem(TItem item, TData value) { }

    protected virtual void OnCollectItem(TData value)
    {
        UpdateResult(value);
        onCollect?.Invoke(value);
        IncreaseCollectCount();
        if (IsCollectComplete())
            Host.DelayedCall(delayForComplete, OnCollectComplete);
    }

    protected virtual void OnCollectComplete() => onFinished?.Invoke();

    protected virtual void WaitForUserInput()
    {
        StopWaitForUserInput();
        isWaitForUserInput = true;
        if (useAutoSelect)
            waitUserInput = Host.DelayedCall(autoSelectDelay, EndWaitForUserInput);
    }

    protected virtual void StopWaitForUserInput()
    {
        waitUserInput?.Stop();
        waitUserInput = null;
        isWaitForUserInput = false;
    }

    /// <summary>The pick made for the player: the remaining values go to randomly chosen free items.</summary>
    protected virtual void EndWaitForUserInput()
    {
        isWaitForUserInput = false;
        if (!useAutoSelect)
            return;

        itemList = [.. itemList.OrderBy(_ => Rand.Value)];
        for (var index = 0; HasValidData() && index < itemList.Count; index++)
        {
            if (!selectedItemList.Contains(itemList[index]))
                SelectItem(itemList[index]);
        }
    }

    /// <summary>Flies the picked items to the total, in pick order.</summary>
    protected Steps CollectAll(float interval, Func<TItem, TData> valueOf)
    {
        foreach (var item in selectedItemList.ToList())
        {
            CollectItem(item, valueOf(item));
            yield return Wait.Seconds(interval);
        }
    }

    protected Vector2 CollectPoint => collectTarget?.WorldPosition ?? Node.WorldPosition;
}
