/*
 * Stores the config last given to Start and appends tracked events to a list in call order,
 * whether or not Start came first.
 */
namespace Talvoro.Device;

/// <summary>Records the events; nothing leaves the machine.</summary>
public sealed class StandInAttribution : IAttribution
{
    public AttributionConfig? Config { get; private set; }

    public List<AttributionEvent> Events { get; } = [];

    public void Start(AttributionConfig config) => Config = config;

    public void Track(AttributionEvent tracked) => Events.Add(tracked);
}
