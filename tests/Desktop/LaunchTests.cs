/*
 * Checks what happens before the game proper starts: refused settings, machines that cannot run
 * it, the lock on the data folder, and the installing of bundles. The refusals run the built game
 * as a child process, mostly through AssertRefused, which wants exit code 1 and a single line on
 * standard error. The bundle tests call DataFolder directly in this process. A DataFolder held
 * open here also plays the other running game, so where it is opened and disposed matters.
 */
using System.Globalization;

namespace Cloudroad.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so no two share this folder or
    /// its lock.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("cloudroad").FullName;

    /// <summary>What no launch line shows: a .NET type or parameter, or the made-up name of the file that tests a folder.</summary>
    const string Internals = @"System\.|`1|\(Parameter|[a-z0-9]{8}\.[a-z0-9]{3}";

    /// <summary>
    /// Each row holds the options, one NAME=value setting or none, and words that the refusal must
    /// contain. The seed 99999999999 is a whole number but does not fit in 32 bits, and is refused
    /// in the same words as abc.
    /// </summary>
    public static TheoryData<string[], string, string> Refusals => new()
    {
        { ["--colour"], "", "--colour" },
        { ["--size", "80"], "", "--size takes a width of 160 to 16384 and a height of 90 to 16384 pixels" },
        { ["--time-url", "noon"], "", "--time-url" },
        { ["--seed", "abc"], "", "--seed takes a whole number" },
        { ["--seed", "99999999999"], "", "--seed takes a whole number" },
        { ["--data-dir", ""], "", "--data-dir takes a folder" },
        { ["--data-dir", "/proc/cloudroad"], "", "The data folder /proc/cloudroad cannot be made: no folder can be made there." },
        { ["--data-dir", "/proc"], "", "The data folder /proc cannot be written: no file can be made in it." },
        { ["--data-dir", "/sys"], "", "The data folder /sys cannot be written: this user has no permission to write there." },
        { [], "CLOUDROAD_DATA_KEY=short", "CLOUDROAD_DATA_KEY" },
        { [], "CLOUDROAD_FILE_IV=xyz", "CLOUDROAD_FILE_IV" },
    };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxTheory]
    [MemberData(nameof(Refusals))]
    public void Bad_settings_are_refused_in_one_line_that_says_what_is_wanted(string[] options, string variable, string expected) =>
        AssertRefused(expected, _folder, options, variable);

    [WindowFact]
    public void A_machine_that_cannot_run_the_game_is_told_why()
    {
        AssertRefused("no display", _folder);
        // All three runs here lack a display, yet the missing font and the held lock must each be
        // the only line told. So those two have to be reported ahead of the display.
        AssertRefused("fonts-lxgw-wenkai", _folder, variables: $"XDG_DATA_DIRS={_folder} XDG_DATA_HOME={_folder} HOME={_folder}");
        // Opened only now, because the two runs above use the same folder and would meet this
        // lock.
        using var first = new DataFolder(_folder);
        AssertRefused("Another Cloudroad is already running", _folder);
    }

    /// <summary>Root opens any file whatever its mode, so as root the game runs as nobody.</summary>
    [LinuxFact]
    public void A_lock_file_that_this_user_may_not_open_is_told_as_such_and_not_as_another_game()
    {
        var (data, root) = (Path.Combine(_folder, "data"), Environment.UserName == "root");
        Directory.CreateDirectory(data);
        // A temporary folder is open to its owner alone, so without this nobody could not reach
        // the data folder inside it.
        File.SetUnixFileMode(_folder, (UnixFileMode)0b111_111_111);
        File.SetUnixFileMode(data, (UnixFileMode)0b111_111_111);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        // Run as root, the file belongs to root and mode 600 shuts nobody out. Run as another
        // user, that user owns the file, so it must have no permissions at all.
        File.SetUnixFileMode(Path.Combine(data, "lock"), root ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);

        AssertRefused($"The lock file {data}/lock cannot be opened: this user has no permission to open it.", data,
            variables: $"HOME={_folder}", asNobody: root);
    }

    /// <summary>
    /// The box waits for the player, and the game ends once it is closed. A command line that is refused is told only in the
    /// terminal that it was typed in.
    /// </summary>
    [WindowFact]
    public void A_refusal_is_shown_in_a_box_where_there_is_a_display_as_well_as_on_standard_error()
    {
        using var display = new VirtualDisplay(960, 540);
        using (var mistyped = display.Open(Child.Game, "--data-dir", _folder, "--colour"))
        {
            Assert.Equal(1, mistyped.ExitCode());
            Assert.Contains("--colour", Assert.Single(mistyped.Errors));
        }

        // Holds the lock in this process until the test ends, so the game below is refused for a
        // reason other than its command line.
        using var first = new DataFolder(_folder);
        using var game = display.Open(Child.Game, "--data-dir", _folder);
        game.Until(() => !game.Errors.IsEmpty, "the refusal on standard error");
        game.Until(() => BoxOn(display) is not null, "a box");
        var (left, top, width, height) = BoxOn(display)!.Value;
        Assert.True(width > 400 && height > 60, $"A box of {width}x{height} has no room for the refusal");

        // The words stand above the button, in the upper half.
        game.Until(() => Enumerable.Range(top, height / 2).Any(y => display.Row(y)[left..(left + width)].Distinct().Count() > 1), "its words");
        // A box that closed by itself, or a game that ended without waiting for it, would show
        // within this half second.
        Thread.Sleep(500);
        Assert.False(game.HasEnded);

        // Its one button lies in the middle of its foot.
        display.Click(left + width / 2, top + height - 30);
        Assert.Equal(1, game.ExitCode());
        Assert.Contains($"Another Cloudroad is already running on the data folder {_folder}.", Assert.Single(game.Errors));
    }

    [Fact]
    public void Bundles_are_installed_when_absent_or_stale_and_the_device_keeps_its_identifier()
    {
        var built = Path.Combine(_folder, "built", "Andriod_data", "map_nav", "a.mesh");
        var installed = Path.Combine(_folder, "data", "Andriod_data", "map_nav", "a.mesh");
        Directory.CreateDirectory(Path.GetDirectoryName(built)!);
        var identifiers = new HashSet<string>();
        // The first round installs into an empty data folder and the second finds a stale copy
        // there. Both contents are three bytes long, so length cannot tell them apart.
        foreach (var (age, content) in new[] { "one", "two" }.Index())
        {
            File.WriteAllText(built, content);
            // The age grows with the index, so "two" is dated a day before "one". A check that
            // replaces only older files would keep the stale copy.
            File.SetLastWriteTimeUtc(built, new DateTime(2026, 1, 9 - age));
            // Disposed at the end of each round, so the next round can open the same folder.
            using var data = new DataFolder(Path.Combine(_folder, "data"));
            data.Install(Path.Combine(_folder, "built"));
            identifiers.Add(data.DeviceId());
            Assert.Equal(content, File.ReadAllText(installed));
        }

        // The set keeps one entry only if both rounds gave the same identifier.
        Assert.Single(identifiers);

        // Written over in place, at the same length.
        using (var stream = new FileStream(installed, FileMode.Open, FileAccess.Write))
        {
            // FileMode.Open does not truncate, so the three bytes replace the old three and the
            // damaged copy keeps its length. The next install has to notice it all the same.
            stream.Write("tw0"u8);
        }

        using (var data = new DataFolder(Path.Combine(_folder, "data")))
        {
            data.Install(Path.Combine(_folder, "built"));
        }

        Assert.Equal("two", File.ReadAllText(installed));
    }

    /// <summary>
    /// The file is the one whose temporary copy meets the full disk. In the first row installing
    /// fails; in the second the bundle installs and writing the identifier fails.
    /// </summary>
    [Theory]
    [InlineData("Andriod_data/data_3", "has too little room for the game: installing it needs 3 MB, and")]
    [InlineData("device-id", "is full")]
    public void A_full_disk_is_named_at_the_first_start_and_leaves_no_temporary_file(string file, string expected)
    {
        var built = Path.Combine(_folder, "built", "Andriod_data", "data_3");
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(Path.GetDirectoryName(built)!);
        Directory.CreateDirectory(Path.Combine(data, "Andriod_data"));
        // One byte over 2 MiB, so the 3 MB in the expected message shows that the need is rounded
        // up.
        File.WriteAllBytes(built, new byte[(2 << 20) + 1]);
        // Every write to this device finds the disk full.
        File.CreateSymbolicLink(Path.Combine(data, file + ".tmp"), "/dev/full");

        using var folder = new DataFolder(data);
        var refusal = Assert.Throws<LaunchException>(() =>
        {
            folder.Install(Path.Combine(_folder, "built"));
            folder.DeviceId();
        });

        Assert.Contains(expected, refusal.Message);
        // The link made above ends in .tmp too, so it must be gone as well.
        Assert.Empty(Directory.EnumerateFiles(data, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Where a box is shown on a display of 960x540 with nothing else on it. It is found as the one window that is not the
    /// screen's own, since SDL writes its name in an encoding that xdotool does not read.
    /// </summary>
    static (int Left, int Top, int Width, int Height)? BoxOn(VirtualDisplay display) => display
        .Do("search", "--onlyvisible", "--maxdepth", "1", "--class", "").Split('\n')
        .Select(window => display.Do("getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('='))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture)))
        .Select(shell => ((int, int, int, int)?)(shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]))
        .FirstOrDefault(area => area is (_, _, not 960, _) or (_, _, _, not 540));

    static void AssertRefused(string expected, string dataFolder, string[]? options = null, string variables = "", bool asNobody = false)
    {
        options ??= [];
        const StringSplitOptions words = StringSplitOptions.RemoveEmptyEntries;
        // Turns "A=1 B=2" into two pairs, and an empty string into none. A value must hold no
        // space or equals sign, as it would be cut there.
        var settings = variables.Split(' ', words).Select(setting => setting.Split('=')).Select(pair => (pair[0], (string?)pair[1]));
        // Options that name their own data folder are passed alone, so the option never appears
        // twice.
        string[] line = [Child.Game, .. options.Contains("--data-dir") ? [] : (string[])["--data-dir", dataFolder], .. options];
        // The number 65534 is the user and group nobody, and clearing the groups drops any access
        // that root's groups would still give. The settings come last, after the entries that take
        // the display away.
        using var game = asNobody
            ? new Child("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", .. line], [("DISPLAY", null), .. settings])
            : new Child("dotnet", line, [("DISPLAY", null), ("WAYLAND_DISPLAY", null), .. settings]);
        Assert.Equal(1, game.ExitCode());
        var refusal = Assert.Single(game.Errors);
        Assert.Contains(expected, refusal);
        Assert.DoesNotMatch(Internals, refusal);
    }
}
