/*
 * Finds, once in its constructor, the static methods that return Node, and keeps a delegate to
 * each under the name in its scene or template attribute. Lookups then only read the two
 * dictionaries, and an unknown name gives null.
 */
using System.Reflection;

namespace Talvoro.Runtime;

/// <summary>The scenes and templates that some assemblies declare. It never changes, so games can share one.</summary>
public sealed class Catalog
{
    const BindingFlags Builders = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Template> scenes = [];
    readonly Dictionary<string, Template> templates = [];

    public Catalog(params Assembly[] assemblies)
    {
        Types = [.. assemblies.SelectMany(assembly => assembly.GetTypes())];
        foreach (var method in Types.SelectMany(type => type.GetMethods(Builders)).Where(m => m.ReturnType == typeof(Node)))
        {
            // Add throws on a name already taken, so two scenes of one name make the constructor
            // fail.
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                scenes.Add(scene.Name, method.CreateDelegate<Template>());
            // One method may carry several template attributes, and is then listed under each of
            // their names.
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                templates.Add(template.Name, method.CreateDelegate<Template>());
        }
    }

    /// <summary>Every type of those assemblies, for other kinds of discovery.</summary>
    public IReadOnlyList<Type> Types { get; }

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<string> TemplateNames => templates.Keys;

    public Template? FindScene(string name) => scenes.GetValueOrDefault(name);

    public Template? FindTemplate(string name) => templates.GetValueOrDefault(name);
}
