namespace Talvoro.Client;

/// <summary>The spinner that covers everything.</summary>
public sealed class Loading : LoadingOverlay<Loading>;
