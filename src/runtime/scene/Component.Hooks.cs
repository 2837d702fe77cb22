using System.Collections.Concurrent;
using System.Reflection;

namespace Talvoro.Runtime;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Hook> FrameHooksByType = new();

    Hook? frameHooks;

    /// <summary>The per-frame hooks that this class overrides; the others cost nothing.</summary>
    internal Hook FrameHooks => frameHooks ??= FrameHooksByType.GetOrAdd(GetType(), FindFrameHooks);

    internal Hook ListedHooks { get; set; }

    /// <summary>Once, when the node first becomes active in the scene.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component begins to run; all that was activated with it has woken.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and later than the call that created the component.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every 0.02 game seconds.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and sequences: where animators and tween components move things.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnEndOfFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause() { }

    protected virtual void OnAppResume() { }

    protected virtual void OnAppQuit() { }

    /// <summary>When the node has left the active scene, whether or not this component was enabled.</summary>
    internal virtual void OnDeactivated() { }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.EndOfFrame: OnEndOfFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause: OnAppPause(); break;
                case Hook.AppResume: OnAppResume(); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static Hook FindFrameHooks(Type type)
    {
        Hook If(string method, Hook hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Hook.None
                : hook;

        return If(nameof(OnFixedStep), Hook.FixedStep) | If(nameof(OnUpdate), Hook.Update) | If(nameof(OnAnimate), Hook.Animate)
            | If(nameof(OnLateUpdate), Hook.LateUpdate) | If(nameof(OnEndOfFrame), Hook.EndOfFrame);
    }
}
