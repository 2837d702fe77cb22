namespace Talvoro.Client;

/// <summary>A slot's tournament banner, made with the first tournament record and told of each record once its spin is shown.</summary>
public sealed class SlotTournamentBanner
{
    TournamentControl? control;

    /// <summary>The last record received.</summary>
    public TournamentInfo? Info { get; private set; }

    /// <summary>A slot that is already gone makes no banner.</summary>
    public void Set(TournamentInfo? info, Component slot, Node? container)
    {
        Info = info;
        if (info is not null && slot.IsAlive())
            control ??= TournamentControl.Create(container);
    }

    public void Update() => control?.UpdateTournamentInfo(Info);

    /// <summary>The parent of a slot's banners, for a scene that has none.</summary>
    public static Node NewContainer()
    {
        var container = new Node("BannerContainer");
        container.SetParent(null);
        return container;
    }
}
