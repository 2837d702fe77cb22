namespace Talvoro.Content;

/// <summary>A mistake in a sound file. The message starts with the file and line, as a compiler's does.</summary>
public sealed class SoundException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}")
{
    public string File => file;
    public int Line => line;
    public string Problem => problem;
}
