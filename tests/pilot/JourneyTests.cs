using Talvoro.Pilot;

namespace Talvoro.Tests;

/// <summary>Every journey as a test. The cases of one class run one after another, so they are dealt out among several.</summary>
public abstract class JourneyTests<TShare> where TShare : JourneyTests<TShare>
{
    const int Shares = 6;

    public static TheoryData<string> Names =>
        [.. Journey.All.Where((_, index) => $"Share{index % Shares}" == typeof(TShare).Name).Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string journey) => Journey.All.Single(candidate => candidate.Name == journey).Run(new PlayerOptions());
}

public static class JourneyTests
{
    public sealed class Share0 : JourneyTests<Share0>;

    public sealed class Share1 : JourneyTests<Share1>;

    public sealed class Share2 : JourneyTests<Share2>;

    public sealed class Share3 : JourneyTests<Share3>;

    public sealed class Share4 : JourneyTests<Share4>;

    public sealed class Share5 : JourneyTests<Share5>;
}
