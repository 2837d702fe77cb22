namespace Talvoro.Runtime;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected => Members.Find(member => member.Value);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOthersOff(Toggle chosen, bool notify)
    {
        foreach (var other in Members.FindAll(member => member != chosen))
            other.Set(false, notify);
    }
}
