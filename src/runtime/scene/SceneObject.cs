using System.Diagnostics.CodeAnalysis;

namespace Talvoro.Runtime;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneObject
{
    bool doomed;

    /// <summary>True from the call to <see cref="Destroy()"/> on, though the object lives until the frame ends.</summary>
    public bool IsDoomed => doomed || IsDestroyed;

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. On a component it removes the component alone, not its node.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        doomed = true;
        Game.Current.Doom(this);
    }

    public abstract void DestroyImmediately();
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Null for what has been destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? target) where T : SceneObject => target.IsAlive() ? target : null;
}
