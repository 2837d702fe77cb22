namespace Talvoro.Client;

/// <summary>An object of the early layer whose behaviour follows its game's form.</summary>
public interface IEarlyPart
{
    EarlyForms Form { get; set; }
}
