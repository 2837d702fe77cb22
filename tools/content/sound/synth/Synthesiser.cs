namespace Talvoro.Content;

/// <summary>Plays a score into two channels, at a standard loudness.</summary>
static class Synthesiser
{
    const float Loudness = 0.2f;
    const float LoudnessWindow = 0.3f;
    const float MostLimiting = 1.6f;
    const float InaudibleShare = 0.008f;

    public static float[][] Render(Score score)
    {
        var mix = Mix(score);
        if (score.Room > 0)
            Reverb.Add(mix[0], mix[1], score.Room);
        Array.ForEach(mix, RemoveRumble);

        mix = score.LoopSeconds > 0 ? [.. mix.Select(channel => Fold(channel, score.LoopSeconds))] : Trim(mix);
        var gain = Math.Min(
            Loudness / mix.Max(channel => Dsp.Loudest(channel, LoudnessWindow)),
            Limiter.Ceiling * MostLimiting / mix.Max(channel => Dsp.Peak(channel)));
        Array.ForEach(mix, channel => Dsp.Scale(channel, gain * score.Level));
        Limiter.Apply(mix[0], mix[1]);
        return mix;
    }

    static float[][] Mix(Score score)
    {
        var played = score.Notes.Select(Sound).Distinct().ToDictionary(
            sound => sound, sound => Orchestra.Instruments[sound.Instrument].Play(sound.Pitch, sound.EndPitch, sound.Length, score.Owner));
        var length = score.Notes.Max(note => Dsp.Samples(note.Start) + played[Sound(note)].Length) + Dsp.Samples(Reverb.Seconds);
        var (left, right) = (new float[length], new float[length]);
        foreach (var note in score.Notes)
        {
            var (sin, cos) = MathF.SinCos((Math.Clamp(note.Pan, -1, 1) + 1) * MathF.PI / 4);
            Add(played[Sound(note)], left.AsSpan(Dsp.Samples(note.Start)), note.Gain * cos);
            Add(played[Sound(note)], right.AsSpan(Dsp.Samples(note.Start)), note.Gain * sin);
        }
        return [left, right];
    }

    // Notes that differ only in time, strength or place are rendered once.
    static Note Sound(Note note) =>
        note with { Start = 0, Gain = 0, Pan = 0, Length = Math.Max(0.01f, MathF.Round(note.Length, 2)) };

    static void Add(ReadOnlySpan<float> samples, Span<float> into, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            into[i] += samples[i] * gain;
    }

    static void RemoveRumble(float[] channel)
    {
        var drift = 0f;
        foreach (ref var sample in channel.AsSpan())
        {
            drift += (sample + 1e-15f - drift) * 0.005f;
            sample -= drift;
        }
    }

    // What rings on past the end of a loop is heard at its start, so the join is as smooth as any other moment.
    static float[] Fold(float[] channel, float seconds)
    {
        var loop = new float[Dsp.Samples(seconds)];
        for (var start = 0; start < channel.Length; start += loop.Length)
            Add(channel.AsSpan(start, Math.Min(loop.Length, channel.Length - start)), loop, 1);
        return loop;
    }

    static float[][] Trim(float[][] mix)
    {
        const float Fade = 0.04f;

        // The encoder smears the last moment of a fade over this many samples, so the clip comes to rest before it ends.
        const int AtRest = 256;
        var inaudible = mix.Max(channel => Dsp.Peak(channel)) * InaudibleShare;
        var end = mix.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > inaudible)) + Dsp.Samples(Fade) + AtRest;
        float[][] trimmed = [.. mix.Select(channel => channel[..Math.Min(end, channel.Length)])];
        foreach (var channel in trimmed)
        {
            var rest = Math.Min(AtRest, channel.Length / 2);
            Dsp.FadeOut(channel.AsSpan(0, channel.Length - rest), Fade);
            channel.AsSpan(channel.Length - rest).Clear();
        }

        return trimmed;
    }
}
