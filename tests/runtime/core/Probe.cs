/*
 * Records each lifecycle call as its name and the event, so tests can compare the order across
 * objects that share a list. Fixed steps are counted apart and stay out of that list.
 */
namespace Talvoro.Tests;

/// <summary>Writes its lifecycle into a shared list.</summary>
sealed class Probe(List<string> calls, string name) : Component
{
    public Action? Woken { get; init; }

    public Action? Updated { get; set; }

    public int FixedSteps { get; private set; }

    protected override void OnWake()
    {
        calls.Add($"{name} wake");
        // Runs after the entry is written, so a probe that hides itself here has still recorded
        // its wake.
        Woken?.Invoke();
    }

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected override void OnStart() => calls.Add($"{name} start");

    protected override void OnFixedStep() => FixedSteps++;

    protected override void OnUpdate()
    {
        calls.Add($"{name} update");
        Updated?.Invoke();
    }

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");

    protected override void OnAppQuit() => calls.Add($"{name} quit");
}
