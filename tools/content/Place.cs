namespace Talvoro.Content;

/// <summary>A line of a data file, to blame for a mistake.</summary>
public readonly record struct Place(string File, int Line)
{
    public SoundException Error(string problem) => new(File, Line, problem);

    public SoundException Unknown(string kind, string name, IEnumerable<string> known) =>
        Error($"unknown {kind} '{name}' (known: {string.Join(", ", known.Order())})");

    public string Instrument(string name) =>
        Orchestra.Instruments.ContainsKey(name) ? name : throw Unknown("instrument", name, Orchestra.Instruments.Keys);
}
