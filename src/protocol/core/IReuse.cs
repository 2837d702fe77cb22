namespace com.talvoro.protocal;

/// <summary>A record that one reply after another is parsed into.</summary>
public interface IReuse
{
    /// <summary>Puts every field back to its default.</summary>
    void Reset();
}
