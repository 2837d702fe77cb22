/*
 * Calls one hook on its listed components and drops those that have stopped; a bit in ListedHooks
 * keeps a component from being listed twice.
 */
namespace Talvoro.Runtime;

/// <summary>The running components that override one per-frame hook, in the order in which they were enabled.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component> components = [];

    public void Add(Component component)
    {
        if ((component.FrameHooks & ~component.ListedHooks & hook) == 0)
            return;

        component.ListedHooks |= hook;
        components.Add(component);
    }

    public void Run()
    {
        // Components enlisted by a hook during the loop lie beyond this count and wait for the
        // next run.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~hook;
                continue;
            }

            components[kept++] = component;
            if (component.HasStarted)
                component.Call(hook);
        }

        // With a count of 5 and 3 kept, this removes indexes 3 and 4; newcomers behind them move
        // down in order.
        components.RemoveRange(kept, count - kept);
    }
}
