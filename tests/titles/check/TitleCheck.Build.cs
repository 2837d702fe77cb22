using System.Reflection;
using Talvoro.Client;

namespace Talvoro.Tests;

public static partial class TitleCheck
{
    /// <summary>The trees that the title's builders made; the scene's is also in the game, awake and enabled but not started.</summary>
    sealed record Built(Node? Scene, IReadOnlyList<Node> Trees);

    static Built BuildAll(TitleUnderCheck title, List<TitleFinding> findings)
    {
        var trees = new List<Node>();
        var scene = Build(title.Catalog.FindScene(title.Id), $"the scene \"{title.Id}\"", findings);
        foreach (var name in new[] { $"thumbnail/{title.Id}", $"loading/{title.Id}" })
            Keep(Build(title.Catalog.FindTemplate(name), $"the template \"{name}\"", findings));

        foreach (var (name, template) in OwnTemplates(title))
            Keep(Build(template, $"the template \"{name}\"", findings));

        if (scene is not null)
        {
            Keep(scene);
            Wake(scene, findings);
        }

        foreach (var name in Il.Bodies(title.Types).SelectMany(TemplateLiterals).Distinct().Where(name => title.Catalog.FindTemplate(name) is null))
            findings.Add(new(TitleFault.Scene, $"the code asks for the template \"{name}\", which is not registered"));

        return new(scene, trees);

        void Keep(Node? tree)
        {
            if (tree is not null)
                trees.Add(tree);
        }
    }

    /// <summary>Names written out in the code where a template is looked up.</summary>
    static IEnumerable<string> TemplateLiterals(MethodBase method) =>
        ArgumentsOf(method, callee => callee.DeclaringType == typeof(Templates) && callee.Name is "Find" or "Exists");

    /// <summary>The templates that the title's own classes register.</summary>
    static IEnumerable<(string Name, Template Template)> OwnTemplates(TitleUnderCheck title) =>
        from type in title.Types
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where method.ReturnType == typeof(Node)
        from attribute in method.GetCustomAttributes<TemplateAttribute>()
        select (attribute.Name, method.CreateDelegate<Template>());

    static Node? Build(Template? template, string what, List<TitleFinding> findings)
    {
        if (template is null)
        {
            findings.Add(new(TitleFault.Scene, $"{what} is not registered"));
            return null;
        }

        try
        {
            return template();
        }
        catch (Exception exception)
        {
            findings.Add(new(TitleFault.Scene, $"{what} throws {exception.GetType().Name}: {exception.Message}"));
            return null;
        }
    }

    /// <summary>Wakes the scene, so that its game fills its tables; it is never started, so it asks the server for nothing.</summary>
    static void Wake(Node scene, List<TitleFinding> findings)
    {
        try
        {
            Scenes.Add(scene);
        }
        catch (Exception exception)
        {
            findings.Add(new(TitleFault.Scene, $"the scene throws {exception.GetType().Name} as it wakes: {exception.Message}"));
        }
    }

    /// <summary>What the templates that the scene's components hold in fields build, such as a popup made when it is needed.</summary>
    static IEnumerable<Node> HeldTemplates(Built built) =>
        from component in built.Scene?.FindAll<Component>(includeInactive: true) ?? []
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        let tree = field.GetValue(component) switch { Template template => template(), Func<Node> template => template(), _ => null }
        where tree is not null
        select tree;

    static IEnumerable<T> InAll<T>(Built built) where T : class => built.Trees.SelectMany(tree => tree.FindAll<T>(includeInactive: true));
}
