namespace Talvoro.Titles.Plovanta;

/// <summary>Shows the closed face in the place of each reel set that the mini slot has put away, and hides it under a set in play.</summary>
public sealed class SetRests : Component
{
    public required Node[] sets;
    public required Node[] rests;

    protected override void OnLateUpdate()
    {
        foreach (var (set, rest) in sets.Zip(rests))
            rest.SetActive(!set.Active);
    }
}
