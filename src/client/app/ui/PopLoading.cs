namespace Talvoro.Client;

/// <summary>The spinner at the level of popups.</summary>
public sealed class PopLoading : LoadingOverlay<PopLoading>;
