namespace Talvoro.Tests;

/// <summary>
/// Tests that count what their thread allocates run after all others, one at a time. While journeys run beside it, a
/// thread that allocates nothing now and then finds a few kilobytes charged to it: about one frame in a few million,
/// and none in as many frames measured alone.
/// </summary>
[CollectionDefinition(nameof(MeasuredAlone), DisableParallelization = true)]
public sealed class MeasuredAlone;
