namespace Talvoro.Client;

/// <summary>A wheel whose prize the server decides: ask for it on <see cref="onSpinStart"/>, and hand it to <see cref="SetResult"/>.</summary>
public class WheelBase : Component
{
    public Action? onSpinStart;
    public Action? onSpinSkipped;
    public Action? onSpinEnd;

    public WheelSpinBase? roller;
    public Button? btnSpin;
    public Button? btnSkip;
    public List<double> defaultValues = [];
    public List<WheelItemBase> items = [];
    public bool autoSpin;
    public float autoSpinTime = 3;

    Sequence? autoSpinWait;

    /// <summary>Gives the slices their prizes, going round the list if it is shorter.</summary>
    public virtual void SetWheelInfo(List<double>? values)
    {
        var prizes = values is { Count: > 0 } ? values : defaultValues;
        for (var i = 0; i < items.Count && prizes.Count > 0; i++)
            items[i].Value = prizes[i % prizes.Count];
    }

    public virtual void OnClickSkip()
    {
        roller?.Skip();
        btnSkip?.SetActive(false);
        onSpinSkipped?.Invoke();
    }

    public virtual void OnClickSpin()
    {
        autoSpinWait?.Stop();
        StartSpin();
    }

    public virtual void SetResult(double value)
    {
        if (items.Find(item => item.Value == value) is not { } slice)
        {
            Log.Error($"No slice of {Node.Path} carries the prize {value}.");
            roller?.Abort();
            return;
        }

        roller?.SetTarget(slice);
        btnSkip?.SetActive(true);
        btnSkip?.IsEnabled = true;
    }

    public virtual void StartSpin()
    {
        btnSpin?.IsEnabled = false;
        roller?.Spin();
        onSpinStart?.Invoke();
    }

    /// <summary>A wheel with an animator waits for its show clip to call this.</summary>
    public virtual void OnShowAnimationComplete()
    {
        btnSpin?.IsEnabled = true;
        autoSpinWait?.Stop();
        if (autoSpin)
            autoSpinWait = After(autoSpinTime, StartSpin);
    }

    /// <summary>For the close clip of a wheel that has something to do afterwards.</summary>
    public virtual void OnCloseAnimationComplete() { }

    protected virtual void OnSpinComplete()
    {
        btnSkip?.SetActive(false);
        onSpinEnd?.Invoke();
    }

    protected override void OnWake()
    {
        roller?.onSpinComplete += OnSpinComplete;
        btnSpin?.Clicked += OnClickSpin;
        btnSkip?.Clicked += OnClickSkip;
    }

    protected override void OnEnable()
    {
        btnSkip?.SetActive(false);
        btnSpin?.SetActive(true);
        btnSpin?.IsEnabled = false;
        if (Node.Get<Animator>() is null)
            OnShowAnimationComplete();
    }
}
