/*
 * Checks how assets load through Package while a HeadlessHost is open, and how DiskFileSystem
 * writes, moves, lists and deletes files. The loading tests compare the instances, pixels or
 * identities they get back. The disk tests work in a new temporary folder: they put an obstacle
 * under the target's name or under that name with .tmp added, through which a write passes, and
 * then look at what is left.
 */
namespace Cloudroad.Engine.Tests;

public sealed class AssetTests
{
    [Fact]
    public void Loads_are_shared_by_path_whatever_the_slash_and_a_missing_one_is_none()
    {
        using var host = new HeadlessHost();
        host.Expect("no/such");
        Assert.Same(Package.Picture("Dat/UI图标/0016"), Package.Picture(@"Dat\UI图标\0016"));
        Assert.Same(Package.Skin("labfont/attlab"), Package.Skin(@"labfont\attlab"));
        Assert.Null(Package.Picture("no/such"));
        // Asked for as optional, so its absence is not recorded in MissingAssets below.
        Assert.Null(Package.Picture("may/lack", optional: true));
        Assert.Equal(["no/such"], host.MissingAssets);
    }

    [Fact]
    public void A_dense_picture_has_a_logical_size_and_its_pixels_can_be_copied()
    {
        using var host = new HeadlessHost();
        var close = Package.Picture("combtn/关闭1")!;
        var pixels = close.GetPixels();
        var copy = new Picture(close.Width, close.Height, close.Density);
        copy.SetPixels(pixels);
        // A logical width of 32 over 64 pixels a row makes two pixels to a unit. Index 32 * 64 +
        // 32 is row 32, column 32: the middle, opaque where the corner is transparent.
        Assert.Equal((32, 64 * 64, 0, 255), (close.Width, pixels.Length, (int)pixels[0].A, (int)pixels[32 * 64 + 32].A));
        Assert.Equal(pixels, copy.GetPixels());
    }

    // Whatever is worked out from a picture's pixels may be kept past its run only while the identity names what it shows.
    [Fact]
    public void A_picture_read_from_a_file_is_named_alike_in_every_run_and_one_changed_in_memory_by_none()
    {
        (string, string, uint)? Identity(string path)
        {
            // A host for each call, closed on return, as in separate runs.
            using var host = new HeadlessHost();
            return Package.Picture(path)!.FileIdentity();
        }

        var close = Identity("combtn/关闭1");
        Assert.NotNull(close);
        Assert.Equal(close, Identity("combtn/关闭1"));
        Assert.NotEqual(close, Identity("combtn/关闭2"));

        using var host = new HeadlessHost();
        var picture = Package.Picture("combtn/关闭1")!;
        Assert.Null(picture.Edited(pixels => pixels[0] = default).FileIdentity());
        // The same pixels are written back, so the writing itself ends the identity, not a
        // difference in what is shown.
        picture.SetPixels(picture.GetPixels());
        Assert.Null(picture.FileIdentity());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var (disk, file) = (new DiskFileSystem(), Path.Combine(folder, "save"));
        disk.Write(file, "old"u8);
        // A folder under the temporary name makes the write fail before it touches the old file.
        Directory.CreateDirectory(file + ".tmp");
        Assert.ThrowsAny<IOException>(() => disk.Write(file, "new"u8));
        Assert.Equal("old", File.ReadAllText(file));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_move_never_replaces_a_file_and_a_folder_lists_only_its_own_files()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var (disk, file) = (new DiskFileSystem(), Path.Combine(folder, "save"));
        disk.Write(file, "old"u8);
        disk.Write(file + ".tmp", "new"u8);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "inner")).FullName, "deeper"), "deeper");

        Assert.ThrowsAny<IOException>(() => disk.Move(file + ".tmp", file));
        Assert.Equal("old", File.ReadAllText(file));
        Assert.Equal(["save", "save.tmp"], disk.FilesIn(folder).Select(Path.GetFileName).Order());
        Assert.Empty(disk.FilesIn(Path.Combine(folder, "absent")));

        disk.Delete(file);
        // Deleting a file that is already gone must not throw. With the name free, the move
        // refused above succeeds.
        disk.Delete(file);
        disk.Move(file + ".tmp", file);
        Assert.Equal(["save"], disk.FilesIn(folder).Select(Path.GetFileName));
        Assert.Equal("new", File.ReadAllText(file));
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(WriteFault.NoRoom)]
    [InlineData(WriteFault.FolderInTheWay)]
    public void A_failed_write_says_why_and_leaves_no_temporary_file(WriteFault fault)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var (disk, file) = (new DiskFileSystem(), Path.Combine(folder, "save"));
        if (fault == WriteFault.NoRoom)
        {
            // Every write to this device finds the disk full.
            File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(file);
        }

        Assert.Equal(fault, Assert.ThrowsAny<WriteFailure>(() => disk.Write(file, "new"u8)).Fault);
        // In the folder case "save" is the obstacle itself, so it is left out; a leftover
        // save.tmp, even as a link, would fail the check.
        Assert.Equal([], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Where(name => name != "save"));
        Directory.Delete(folder, recursive: true);
    }
}
