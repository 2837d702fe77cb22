/*
 * Switches two sets of nodes in turn, one active while the other is not, by adding up frame time
 * until the current phase is over.
 */
namespace Talvoro.Client;

/// <summary>Makes two sets of objects blink against each other.</summary>
public class HEffectOnOff : Component
{
    public float onTime = 0.5f;
    public float offTime = 0.5f;
    public Node[] onObjects = [];
    public Node[] offObjects = [];

    /// <summary>
    /// Seconds spent in the current phase, whichever it is.
    /// </summary>
    float checkTime;

    public enum OnOffState
    {
        Off,
        On,
    }

    public OnOffState state { get; private set; } = OnOffState.On;

    public void ChangeState(bool onOff, bool checkTimeClear) => ChangeState(onOff ? OnOffState.On : OnOffState.Off, checkTimeClear);

    public void ChangeState(OnOffState next, bool checkTimeClear)
    {
        state = next;
        if (checkTimeClear)
            checkTime = 0;
        foreach (var node in onObjects)
            node.SetActive(next == OnOffState.On);
        foreach (var node in offObjects)
            node.SetActive(next == OnOffState.Off);
    }

    protected override void OnEnable() => ChangeState(OnOffState.On, true);

    protected override void OnUpdate()
    {
        var phase = state == OnOffState.On ? onTime : offTime;
        if ((checkTime += Time.Delta) < phase)
            return;

        // Keeps the overshoot so the rhythm doesn't drift: 0.52 seconds against a phase of 0.5
        // leaves 0.02 for the next. ChangeState gets false for the same reason.
        checkTime -= phase;
        ChangeState(state == OnOffState.Off, false);
    }
}
