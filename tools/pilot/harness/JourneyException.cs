namespace Talvoro.Pilot;

/// <summary>The game did not do what a journey expects of it.</summary>
public sealed class JourneyException(string message) : Exception(message);
