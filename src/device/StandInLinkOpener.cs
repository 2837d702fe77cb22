namespace Talvoro.Device;

/// <summary>Records the links in place of opening them.</summary>
public sealed class StandInLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri link) => Opened.Add(link);
}
