using System.Reflection;
using Talvoro.Client;

namespace Talvoro.Tests;

public static partial class TitleCheck
{
    static void CheckClips(TitleUnderCheck title, Built built, List<TitleFinding> findings)
    {
        // An engine scene's sound table may play a name under another clip's.
        var table = InAll<HSoundController>(built).FirstOrDefault()?.audioItems ?? [];
        IEnumerable<string> played =
        [
            .. DeclaredClips(title.Types),
            .. Il.Bodies(title.Types).SelectMany(method => ArgumentsOf(method, IsSoundCall)),
            .. InAll<Component>(built).SelectMany(NamedClips),
            .. table.Values,
        ];
        foreach (var name in played.Where(name => name.Length > 0).Distinct())
        {
            if (Assets.FindClip(table.GetValueOrDefault(name, name)) is null)
                findings.Add(new(TitleFault.Clip, $"no sound file holds the clip \"{name}\""));
        }
    }

    /// <summary>
    /// The title's clip tables: the names of a sound controller's constants, and the members of an enumeration named for its
    /// sounds, which an engine title plays by name. A member named NONE stands for no sound and plays nothing.
    /// </summary>
    static IEnumerable<string> DeclaredClips(IEnumerable<Type> types) =>
        from type in types
        from name in type.IsEnum && (type.Name.EndsWith("Sound", StringComparison.Ordinal) || type.Name.EndsWith("SoundType", StringComparison.Ordinal))
            ? Enum.GetNames(type).Where(name => name != "NONE")
            : type.IsSubclassOf(typeof(SlotSoundController))
            ? type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).Where(field => field.IsLiteral && field.FieldType == typeof(string)).Select(field => (string)field.GetRawConstantValue()!)
            : []
        select name;

    static bool IsSoundCall(MethodBase callee) =>
        callee.Name.StartsWith("Play", StringComparison.Ordinal)
        && callee.DeclaringType is { } type
        && (type == typeof(AudioManager) || type.IsAssignableTo(typeof(SlotSoundController)) || type.IsAssignableTo(typeof(HSoundController)));

    /// <summary>What a scene names for its components to play: string fields such as <c>reelSound</c> or <c>countingClip</c>.</summary>
    static IEnumerable<string> NamedClips(Component component) =>
        from type in Ancestry(component.GetType())
        from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field.FieldType == typeof(string) && (field.Name.EndsWith("Sound", StringComparison.Ordinal) || field.Name.EndsWith("Clip", StringComparison.Ordinal))
        select (string?)field.GetValue(component) ?? "";

    static IEnumerable<Type> Ancestry(Type type)
    {
        for (var at = type; at is not null && at != typeof(Component); at = at.BaseType)
            yield return at;
    }
}
