/*
 * Reduces a bitmap to at most 256 palette entries and packs it as an indexed PNG. Visible pixels
 * are gathered into coarse shades with mean colours, the shades are divided into groups, and each
 * group's mean becomes a palette entry before the compressed indices are wrapped in chunks. The
 * per-thread table changes meaning on the way: it first maps a key to a shade, then to a palette
 * entry, and must be all zero again before the next call on that thread.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Cloudroad.Forge;

/// <summary>Writes a PNG with a palette, which the painting library cannot. Colours are chosen by splitting the widest group.</summary>
static class PalettePng
{
    /// <summary>
    /// With the transparent entry this makes 256, the most that a one-byte index can address.
    /// </summary>
    const int Colors = 255;

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <summary>From a colour cut to 6-6-6-5 bits to one more than its place among the shades. Wiped after use, not made anew.</summary>
    [ThreadStatic]
    static int[]? _places;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Encode(SKBitmap bitmap)
    {
        using var converted = bitmap.ColorType == SKColorType.Rgba8888 ? null : bitmap.Copy(SKColorType.Rgba8888);
        var pixels = MemoryMarshal.Cast<byte, uint>((converted ?? bitmap).GetPixelSpan());
        var places = _places ??= new int[1 << 23];
        var shades = CountShades(pixels, places);

        // Entry 0 is the transparent one.
        var groups = Split(shades);
        var palette = new Vector4[groups.Count + 1];
        for (var entry = 1; entry < palette.Length; entry++)
        {
            palette[entry] = groups[entry - 1].Mean;
            foreach (var shade in groups[entry - 1].Shades)
            {
                // Overwrites the shade's number with its palette entry, which the pixel loop below
                // looks up.
                places[shade.Key] = entry;
            }
        }

        using var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 4 }, leaveOpen: true))
        {
            var (width, height) = (bitmap.Width, bitmap.Height);
            // The extra first byte stays 0, the PNG filter type "None" that has to precede each
            // scanline.
            var line = new byte[width + 1];
            for (var y = 0; y < height; y++)
            {
                var row = pixels.Slice(y * width, width);
                for (var x = 0; x < row.Length; x++)
                {
                    line[x + 1] = IsVisible(row[x]) ? (byte)places[KeyOf(row[x])] : (byte)0;
                }

                zip.Write(line);
            }
        }

        // Clears only the slots this picture used, not all 8 million, and only once the indices
        // are written. A leftover would make CountShades take a new colour for one already listed.
        shades.ForEach(shade => places[shade.Key] = 0);
        return Assemble(bitmap, palette, packed.ToArray());
    }

    /// <summary>
    /// Alpha is the top byte, so alpha 0 to 2 counts as transparent and lands on entry 0.
    /// </summary>
    static bool IsVisible(uint pixel) => pixel >= 0x03000000;

    /// <summary>
    /// Keeps the upper 6 bits of red, green and blue and the upper 5 of alpha, with red lowest.
    /// Reds 100 and 103 both give 25, so they can share a shade.
    /// </summary>
    static int KeyOf(uint pixel) => (int)(pixel >> 2 & 0x3f | pixel >> 4 & 0xfc0 | pixel >> 6 & 0x3f000 | pixel >> 9 & 0x7c0000);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<Shade> CountShades(ReadOnlySpan<uint> pixels, int[] places)
    {
        var shades = new List<Shade>();
        foreach (var pixel in pixels)
        {
            if (IsVisible(pixel))
            {
                ref var place = ref places[KeyOf(pixel)];
                if (place == 0)
                {
                    shades.Add(new Shade { Key = KeyOf(pixel) });
                    place = shades.Count;
                }

                // The reference is taken after Add, since a growing list moves its array.
                ref var shade = ref CollectionsMarshal.AsSpan(shades)[place - 1];
                var color = new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24);
                // A running mean that needs no sums: red 100, then 103, gives 100 and then 101.5.
                shade.Color += (color - shade.Color) / ++shade.Count;
            }
        }

        return shades;
    }

    /// <summary>
    /// Each round replaces one group by two, until there are 255 or only single shades remain.
    /// Groups are disjoint slices of one array, so reordering a slice leaves the others intact. A
    /// picture with no visible pixel yields no groups.
    /// </summary>
    static List<Group> Split(List<Shade> shades)
    {
        var open = new PriorityQueue<Group, float>();
        var closed = new List<Group>();
        Add(shades.ToArray());
        while (open.Count + closed.Count < Colors && open.TryDequeue(out var group, out _))
        {
            var axis = Enumerable.Range(0, 4).MaxBy(channel => group.Spread[channel]);
            var part = group.Shades;
            var cut = 0;
            for (var i = 0; i < part.Count; i++)
            {
                if (part[i].Color[axis] < group.Mean[axis])
                {
                    (part[i], part[cut]) = (part[cut], part[i]);
                    cut++;
                }
            }

            // Rounding can leave no shade below the mean; the clamp keeps both halves non-empty,
            // so each split makes progress.
            cut = Math.Clamp(cut, 1, part.Count - 1);
            Add(part[..cut]);
            Add(part[cut..]);
        }

        return [.. closed, .. open.UnorderedItems.Select(item => item.Element)];

        void Add(ArraySegment<Shade> part)
        {
            if (part.Count == 1)
            {
                closed.Add(Measure(part));
            }
            else if (part.Count > 1)
            {
                var group = Measure(part);
                // The queue yields the smallest priority first, so the negated sum brings out the
                // widest group.
                open.Enqueue(group, -Vector4.Sum(group.Spread));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Group Measure(ArraySegment<Shade> shades)
    {
        var (sum, weight, spread) = (Vector4.Zero, 0f, Vector4.Zero);
        foreach (var shade in shades.AsSpan())
        {
            (sum, weight) = (sum + shade.Color * shade.Count, weight + shade.Count);
        }

        var mean = sum / weight;
        foreach (var shade in shades.AsSpan())
        {
            // Weighted by pixels and not averaged: 3 pixels at 10 and 1 at 20 have the mean 12.5
            // and the spread 75.
            spread += (shade.Color - mean) * (shade.Color - mean) * shade.Count;
        }

        return new Group(shades, mean, spread);
    }

    static byte[] Assemble(SKBitmap bitmap, Vector4[] palette, byte[] packed)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        Chunk("IHDR", [.. BigEndian((uint)bitmap.Width), .. BigEndian((uint)bitmap.Height), 8, 3, 0, 0, 0]);
        Chunk("PLTE", [.. palette.SelectMany(color => new[] { color.X, color.Y, color.Z }.Select(channel => Straight(channel, color.W)))]);
        // Nearly opaque groups become fully opaque, so averaging leaves no faint transparency in
        // solid areas.
        Chunk("tRNS", [.. palette.Select(color => color.W > 250 ? (byte)255 : (byte)MathF.Round(color.W))]);
        Chunk("IDAT", packed);
        Chunk("IEND", []);
        return file.ToArray();

        // PNG stores colours not multiplied by alpha: a premultiplied 60 at alpha 120 becomes 128.
        // The alpha test spares entry 0 a division by zero.
        byte Straight(float channel, float alpha) =>
            (byte)Math.Min(255, MathF.Round(bitmap.AlphaType == SKAlphaType.Premul && alpha > 0 ? channel * 255 / alpha : channel));

        // The length counts the content alone, while the checksum also covers the kind.
        void Chunk(string kind, byte[] content)
        {
            byte[] body = [.. Encoding.ASCII.GetBytes(kind), .. content];
            var crc = uint.MaxValue;
            foreach (var value in body)
            {
                crc = CrcTable[(crc ^ value) & 255] ^ crc >> 8;
            }

            file.Write([.. BigEndian((uint)content.Length), .. body, .. BigEndian(~crc)]);
        }
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    static uint CrcOfByte(int value) => Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc & 1) * 0xedb88320 ^ crc >> 1);

    struct Shade
    {
        public int Key;
        public int Count;
        public Vector4 Color;
    }

    sealed record Group(ArraySegment<Shade> Shades, Vector4 Mean, Vector4 Spread);
}
