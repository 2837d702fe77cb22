namespace Talvoro.Client;

/// <summary>A notice within a scene or popup that a tap anywhere hides.</summary>
public sealed class TooltipSimple : Component
{
    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    protected override void OnStart() => Node.GetOrAdd<Collider>().OnClick(Hide).Area = Collider.Blocker().Area;
}
