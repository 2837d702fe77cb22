/*
 * Runs each journey as a test case of its own, looked up by name, so two journeys must not share a
 * name.
 */
using Talvoro.Pilot;

namespace Talvoro.Tests;

public sealed class JourneyTests
{
    public static TheoryData<string> Names => [.. Journey.All.Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Journey.All.Single(journey => journey.Name == name).Run(new PlayerOptions());
}
