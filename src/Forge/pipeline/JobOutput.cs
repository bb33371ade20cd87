using System.Text.Json;
using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>Collects what a job makes. Paths are those by which the game asks.</summary>
public sealed class JobOutput
{
    internal const string CellsKey = "cells.json";

    readonly Dictionary<string, AssetEntry> _entries = [];
    readonly Dictionary<string, byte[]> _files = [];
    readonly List<TableCell> _cells = [];

    /// <summary>Encodes the picture at once; the caller still owns the bitmap.</summary>
    public void Picture(string path, SKBitmap bitmap, int density, PictureFormat format = PictureFormat.Png)
    {
        if (bitmap.Width % density != 0 || bitmap.Height % density != 0)
        {
            throw new ArgumentException($"{path}: {bitmap.Width}x{bitmap.Height} pixels do not divide by the density {density}");
        }

        Add(new AssetEntry(path, path, bitmap.Width / density, bitmap.Height / density, density), PictureEncoder.Encode(bitmap, format));
    }

    /// <inheritdoc cref="Picture(string, SKBitmap, int, PictureFormat)"/>
    public void Picture(string path, Easel easel, PictureFormat format = PictureFormat.Png) =>
        Picture(path, easel.Bitmap, easel.Density, format);

    /// <summary>Paints a picture of a logical size on a fresh, transparent canvas that is scaled to the density.</summary>
    public void Paint(string path, int width, int height, Action<SKCanvas> paint, int density = 2, PictureFormat format = PictureFormat.Png)
    {
        using var easel = new Easel(width, height, density);
        paint(easel.Canvas);
        Picture(path, easel, format);
    }

    public void Sound(string path, byte[] oggVorbis, double seconds) =>
        Add(new AssetEntry(path, path, Milliseconds: (int)Math.Ceiling(seconds * 1000)), oggVorbis);

    public void File(string path, byte[] content) => Add(new AssetEntry(path, path), content);

    public void Mesh(string map, byte[] content) => File($"{Destinations.MeshFolder}/{map}.mesh", content);

    /// <summary>Gives a second path to something that this job has already made.</summary>
    public void Alias(string path, string existing) => _entries.Add(path, _entries[existing] with { Key = path });

    /// <summary>Sets cells of the row <paramref name="id"/> in the table with the key <paramref name="table"/>.</summary>
    public void Cells(string table, int id, params (string Column, object Value)[] cells) =>
        _cells.AddRange(cells.Select(cell => new TableCell(table, id, cell.Column,
            cell.Value is bool flag ? (flag ? "true" : "false") : $"{cell.Value}")));

    internal void WriteTo(Stream stream)
    {
        File(CellsKey, JsonSerializer.SerializeToUtf8Bytes(_cells));
        BundleWriter.Write(stream, _entries.Values.Select(entry => (entry, (Func<byte[]>)(() => _files[entry.File]))));
    }

    void Add(AssetEntry entry, byte[] content)
    {
        _entries.Add(entry.Key, entry);
        _files.Add(entry.File, content);
    }
}
