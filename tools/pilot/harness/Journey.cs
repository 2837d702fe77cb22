using System.Reflection;

namespace Talvoro.Pilot;

/// <summary>Marks a static method that takes a <see cref="Player"/> as a journey.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>A play of the real client against the real server, through taps on what is visible.</summary>
public sealed record Journey(string Name, Action<Player> Steps)
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. from type in typeof(Journey).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let marked = method.GetCustomAttribute<JourneyAttribute>()
           where marked is not null
           orderby marked.Name
           select new Journey(marked.Name, method.CreateDelegate<Action<Player>>()),
    ];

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
