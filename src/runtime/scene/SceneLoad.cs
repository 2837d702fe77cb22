namespace Talvoro.Runtime;

/// <summary>A scene switch that has been asked for.</summary>
public sealed class SceneLoad(string name, Template builder)
{
    public string Name { get; } = name;

    /// <summary>While false the switch waits, so that a loading screen can finish its show.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>0 when asked for, 0.9 while it waits for activation, 1 when done.</summary>
    public float Progress { get; internal set; }

    internal Template Builder { get; } = builder;
}
