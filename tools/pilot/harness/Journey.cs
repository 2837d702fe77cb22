using System.Reflection;

namespace Talvoro.Pilot;

/// <summary>Marks a static method that takes a <see cref="Player"/> as a journey.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks a static method that returns journeys, one for each of a list of things, such as every title.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneysAttribute : Attribute;

/// <summary>A play of the real client against the real server, through taps on what is visible.</summary>
public sealed record Journey(string Name, Action<Player> Steps)
{
    public static IReadOnlyList<Journey> All { get; } = [.. Marked().Concat(Families()).OrderBy(journey => journey.Name)];

    static IEnumerable<MethodInfo> Methods => typeof(Journey).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

    static IEnumerable<Journey> Marked() =>
        from method in Methods
        let marked = method.GetCustomAttribute<JourneyAttribute>()
        where marked is not null
        select new Journey(marked.Name, method.CreateDelegate<Action<Player>>());

    static IEnumerable<Journey> Families() =>
        Methods.Where(method => method.IsDefined(typeof(JourneysAttribute))).SelectMany(method => (IEnumerable<Journey>)method.Invoke(null, null)!);

    public static Journey[] StartingWith(string prefix) => [.. All.Where(journey => prefix == "all" || journey.Name.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>Throws on any finding.</summary>
    public void Run(PlayerOptions options)
    {
        using var player = new Player(options);
        try
        {
            Steps(player);
        }
        catch
        {
            options.Camera?.Invoke(player.Game, "FAILED");
            throw;
        }

        player.Finish();
    }
}
