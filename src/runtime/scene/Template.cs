namespace Talvoro.Runtime;

/// <summary>A builder: lays out a tree that is in no scene yet.</summary>
public delegate Node Template();

/// <summary>Registers a static builder under a name or path, for <see cref="Templates.Find"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Registers a static builder as a scene, for <see cref="Scenes.Load"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
