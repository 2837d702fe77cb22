namespace Talvoro.Runtime;

public sealed partial class Game
{
    readonly HookList fixedSteps = new(Hook.FixedStep);
    readonly HookList updates = new(Hook.Update);
    readonly HookList animations = new(Hook.Animate);
    readonly HookList lateUpdates = new(Hook.LateUpdate);
    readonly HookList frameEnds = new(Hook.EndOfFrame);
    readonly Queue<Component> unstarted = new();
    readonly Queue<SceneObject> doomed = new();

    /// <summary>Shared by nested activations, each of which works on the tail that it added.</summary>
    internal List<Component> Activating { get; } = [];

    internal TweenList Tweens { get; } = new();

    /// <summary>Advances the game to the clock's present.</summary>
    public void Frame()
    {
        Bind();
        Timeline.BeginFrame();

        // Counted first, so that nothing posted in this frame is delivered in it.
        var postedEarlier = posted.Count;
        StartNewComponents();
        DeliverPosted(postedEarlier);
        Input.Process();

        while (Timeline.BeginFixedStep())
            Run(fixedSteps);

        Run(updates);
        Tweens.Advance(Timeline);
        StartNewComponents();
        Scheduler.ResumeDue();
        Run(animations);
        Run(lateUpdates);
        Run(frameEnds);
        Scheduler.ResumeEndOfFrame();

        DestroyDoomed();
        Scenes.SwitchIfAsked();
        Audio.Advance();

        // What appeared late in the frame is set up before it is first drawn.
        StartNewComponents();
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);

        fixedSteps.Add(component);
        updates.Add(component);
        animations.Add(component);
        lateUpdates.Add(component);
        frameEnds.Add(component);
    }

    internal void Doom(SceneObject victim) => doomed.Enqueue(victim);

    void Run(HookList hooks)
    {
        StartNewComponents();
        hooks.Run();
    }

    void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    void DeliverPosted(int count)
    {
        for (var due = count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var victim))
            victim.DestroyImmediately();
    }
}
