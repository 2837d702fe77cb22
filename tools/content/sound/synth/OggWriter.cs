using OggVorbisEncoder;

namespace Talvoro.Content;

static class OggWriter
{
    const float Quality = 0.4f;

    // Music runs for minutes and is heard under the effects, where a lower rate is not missed.
    const float MusicQuality = 0.15f;
    const float ShortestMusicSeconds = 20;
    const int Chunk = 2048;

    // The encoder swallows this many samples at the start.
    const int LeadIn = 1024;

    public static byte[] Encode(float[][] clip)
    {
        float[][] channels = [.. clip.Select(WithLeadIn)];
        var quality = clip[0].Length >= ShortestMusicSeconds * Dsp.Rate ? MusicQuality : Quality;
        var info = VorbisInfo.InitVariableBitRate(channels.Length, Dsp.Rate, quality);
        var (stream, file) = (new OggStream(1), new MemoryStream());
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(stream, file, force: true);

        var state = ProcessingState.Create(info);
        for (var start = 0; start < channels[0].Length; start += Chunk)
        {
            state.WriteData(channels, Math.Min(Chunk, channels[0].Length - start), start);
            WritePackets(state, stream, file);
        }

        state.WriteEndOfStream();
        WritePackets(state, stream, file);
        WritePages(stream, file, force: true);
        return file.ToArray();
    }

    // Led in by its own end, a loop is coded as it will be heard.
    static float[] WithLeadIn(float[] channel) =>
        [.. Enumerable.Range(1, LeadIn).Select(back => channel[^((LeadIn - back) % channel.Length + 1)]), .. channel];

    static void WritePackets(ProcessingState state, OggStream stream, Stream file)
    {
        while (!stream.Finished && state.PacketOut(out var packet))
        {
            stream.PacketIn(packet);
            WritePages(stream, file, force: false);
        }
    }

    static void WritePages(OggStream stream, Stream file, bool force)
    {
        while (stream.PageOut(out var page, force))
        {
            file.Write(page.Header);
            file.Write(page.Body);
        }
    }
}
