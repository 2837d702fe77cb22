namespace Talvoro.Client;

/// <summary>A title's own way of showing how far its loading has come; the loading scene shows its progress here when there is one.</summary>
public sealed class LoadingGauge : Component
{
    public required ProgressBar bar;
    public required Label percent;
}
