/*
 * Keeps a step's picks in four separate lists, which ToString prints as tagged groups.
 */
namespace com.talvoro.protocal.slot;

/// <summary>The picks of one step of a bonus.</summary>
public class PickList
{
    public int order;
    public List<double> chips = [];
    public List<string> types = [];
    public List<int> values = [];
    public List<int> pays = [];

    public override string ToString() =>
        $"{order}:{Group("[C]:", chips)}{Group("[T]:", types)}{Group("[V]:", values)}{Group("[P]:", pays)}";

    /// <summary>
    /// An empty list drops its tag too: order 2 with only chips 5 and 10 prints "2:[C]:5 10 ".
    /// </summary>
    static string Group<T>(string tag, List<T> items) => items.Count == 0 ? "" : $"{tag}{string.Join(' ', items)} ";
}
