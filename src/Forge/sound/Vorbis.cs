/*
 * Converts between a Track and the bytes of an Ogg Vorbis file. Encode sends the three header
 * packets first, then feeds the samples block by block, moving finished packets into pages and
 * pages into memory as they become ready.
 */
using NVorbis;
using OggVorbisEncoder;

namespace Cloudroad.Forge.Sound;

public static class Vorbis
{
    const int Block = 1024;

    public static byte[] Encode(Track track)
    {
        var info = VorbisInfo.InitVariableBitRate(2, Track.Rate, 0.3f);
        var ogg = new OggStream(serialNumber: 1);
        using var file = new MemoryStream();
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // Forced out now, so that the audio starts on a fresh page, as the format demands.
        WritePages(force: true);

        // The encoder swallows its first block, so it is given the track's last one first: a loop then comes back whole.
        var state = ProcessingState.Create(info);
        // The offset must not be negative, so a track needs at least 1024 samples, or 0.032
        // seconds.
        state.WriteData(track.Channels, Block, track.Length - Block);
        for (var start = 0; start < track.Length; start += Block)
        {
            state.WriteData(track.Channels, Math.Min(Block, track.Length - start), start);
            WritePackets();
        }

        // Marking the end releases the packets still held back, so they are drained once more and
        // the last, partly filled page is forced out.
        state.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!ogg.Finished && state.PacketOut(out var packet))
            {
                ogg.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (ogg.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }

    /// <summary>The samples of a file, left and right in turn.</summary>
    public static float[] Decode(byte[] file)
    {
        // Without clipping, decoded peaks beyond 1 keep their true value.
        using var reader = new VorbisReader(new MemoryStream(file)) { ClipSamples = false };
        var (samples, buffer) = (new List<float>(), new float[16384]);
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            samples.AddRange(buffer.AsSpan(0, count));
        }

        return [.. samples];
    }
}
