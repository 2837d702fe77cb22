namespace Talvoro.Runtime;
public readonly struct Wait { }
