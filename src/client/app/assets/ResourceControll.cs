namespace Talvoro.Client;

/// <summary>Looks up the shared templates whose art the resource bundle holds, and owns the parent of popups.</summary>
public sealed class ResourceControll : SceneSingleton<ResourceControll>
{
    const string TemplateExtension = ".prefab";

    Bundle? resourceBundle;
    Node? popRoot;

    /// <summary>It goes with its scene, and the next use makes a new one.</summary>
    public static Node PopupRoot => Instance.popRoot.IfAlive() ?? (Instance.popRoot = Scenes.Add(new Node("PopupRoot")));

    /// <summary>Null for an unknown path, and for every path while the resource bundle is not loaded.</summary>
    public static Template? GetRes(string assetPath)
    {
        var name = assetPath.EndsWith(TemplateExtension, StringComparison.Ordinal) ? assetPath[..^TemplateExtension.Length] : assetPath;
        return Instance.resourceBundle is not null && Templates.Exists(name) ? Templates.Find(name) : null;
    }

    public void SetResourceBundle(Bundle? bundle) => resourceBundle = bundle;

    public void ClearResourceBundle() => resourceBundle = null;

    protected override void Init() => Node.KeepAcrossScenes();
}
