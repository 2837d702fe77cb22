namespace com.talvoro.protocal;

/// <summary>Base of the reused records. One is valid only until the next parse into it: copy what you keep.</summary>
public class Reuse : IReuse
{
    public virtual void Reset()
    {
    }

    public static T Create<T>() where T : IReuse, new() => Reset(new T());

    /// <summary>Resets the record in place, or makes one when it is absent.</summary>
    public static T Reset<T>(T? record) where T : IReuse, new()
    {
        record ??= new T();
        record.Reset();
        return record;
    }
}
