namespace Talvoro.Server;

/// <summary>
/// The server's one source of chance, kept with the transaction: what a refused or failed request drew goes back to the
/// front of the stream, so that sending it again, or any request after it, draws the same. A refusal then tells nothing
/// of an outcome, and no outcome can be drawn again by being refused. Every draw is one number from 0 up to 1, which is
/// what a seeded <see cref="Random"/> gives too, so a seed yields the same figures through either.
/// </summary>
sealed class DrawStream(Random source) : Random
{
    readonly List<double> drawn = [];
    readonly Stack<double> givenBack = new();

    /// <summary>Starts a request's draws.</summary>
    public void Begin() => drawn.Clear();

    /// <summary>Hands a request's draws back, in order, to whatever draws next.</summary>
    public void GiveBack()
    {
        for (var i = drawn.Count - 1; i >= 0; i--)
            givenBack.Push(drawn[i]);
        drawn.Clear();
    }

    public override double NextDouble() => Unit();

    public override int Next() => (int)(Unit() * int.MaxValue);

    public override int Next(int maxValue) => (int)Between(0, maxValue);

    public override int Next(int minValue, int maxValue) => (int)Between(minValue, maxValue);

    public override long NextInt64() => (long)(Unit() * long.MaxValue);

    public override long NextInt64(long maxValue) => Between(0, maxValue);

    public override long NextInt64(long minValue, long maxValue) => Between(minValue, maxValue);

    public override float NextSingle() => (int)(Unit() * (1 << 24)) / (float)(1 << 24);

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    public override void NextBytes(Span<byte> buffer)
    {
        foreach (ref var item in buffer)
            item = (byte)(Unit() * 256);
    }

    protected override double Sample() => Unit();

    long Between(long minValue, long maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return minValue + (long)(Unit() * ((double)maxValue - minValue));
    }

    double Unit()
    {
        var unit = givenBack.TryPop(out var back) ? back : source.NextDouble();
        drawn.Add(unit);
        return unit;
    }
}
