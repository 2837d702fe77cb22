namespace Talvoro.Runtime;

public static class Templates
{
    public static bool Exists(string name) => Game.Current.Setup.Catalog.FindTemplate(name) is not null;

    /// <summary>The template of that name; a missing one is a logged error.</summary>
    public static Template? Find(string name)
    {
        var template = Game.Current.Setup.Catalog.FindTemplate(name);
        if (template is null)
            Log.Error($"There is no template \"{name}\".");
        return template;
    }

    /// <summary>Runs the builder without putting the result in the scene.</summary>
    public static Node Build(this Template template)
    {
        var node = template();
        node.Origin = template;
        return node;
    }

    /// <summary>Builds a new object under the parent, or at the top level. What is active wakes inside this call.</summary>
    public static Node Instantiate(this Template template, Node? parent = null)
    {
        var node = template.Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>Builds a new object and returns its component of that type.</summary>
    public static T Instantiate<T>(this Template template, Node? parent = null) where T : class
    {
        var node = template.Instantiate(parent);
        return node.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
    }
}
