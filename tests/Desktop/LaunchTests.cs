namespace Cloudroad.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("cloudroad").FullName;

    public static TheoryData<string, string, string> Refusals => new()
    {
        { "--colour", "", "--colour" },
        { "--size 80", "", "--size" },
        { "--time-url noon", "", "--time-url" },
        { "--seed many", "", "--seed" },
        { "", "CLOUDROAD_DATA_KEY=short", "CLOUDROAD_DATA_KEY" },
        { "", "CLOUDROAD_FILE_IV=xyz", "CLOUDROAD_FILE_IV" },
    };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Bad_settings_are_refused_in_one_line(string options, string variable, string expected) =>
        AssertRefused(expected, _folder, options, variable);

    [WindowFact]
    public void A_machine_that_cannot_run_the_game_is_told_why()
    {
        AssertRefused("no display", _folder);
        AssertRefused("fonts-lxgw-wenkai", _folder, variables: $"XDG_DATA_DIRS={_folder} XDG_DATA_HOME={_folder} HOME={_folder}");
        AssertRefused("cannot be written", "/proc/cloudroad");
        using var first = new DataFolder(_folder);
        AssertRefused("already running", _folder);
    }

    [Fact]
    public void Bundles_are_installed_when_absent_or_stale_and_the_device_keeps_its_identifier()
    {
        var built = Path.Combine(_folder, "built", "Andriod_data", "map_nav", "a.mesh");
        var installed = Path.Combine(_folder, "data", "Andriod_data", "map_nav", "a.mesh");
        Directory.CreateDirectory(Path.GetDirectoryName(built)!);
        var identifiers = new HashSet<string>();
        foreach (var (age, content) in new[] { "one", "two" }.Index())
        {
            File.WriteAllText(built, content);
            File.SetLastWriteTimeUtc(built, new DateTime(2026, 1, 9 - age));
            using var data = new DataFolder(Path.Combine(_folder, "data"));
            data.Install(Path.Combine(_folder, "built"));
            identifiers.Add(data.DeviceId());
            Assert.Equal(content, File.ReadAllText(installed));
        }

        Assert.Single(identifiers);
    }

    [Theory]
    [InlineData("Andriod_data/data_3")]
    [InlineData("device-id")]
    public void A_full_disk_is_named_at_the_first_start_and_leaves_no_temporary_file(string file)
    {
        var built = Path.Combine(_folder, "built", "Andriod_data", "data_3");
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(Path.GetDirectoryName(built)!);
        Directory.CreateDirectory(Path.Combine(data, "Andriod_data"));
        File.WriteAllText(built, "bundle");
        // Every write to this device finds the disk full.
        File.CreateSymbolicLink(Path.Combine(data, file + ".tmp"), "/dev/full");

        using var folder = new DataFolder(data);
        var refusal = Assert.Throws<LaunchException>(() =>
        {
            folder.Install(Path.Combine(_folder, "built"));
            folder.DeviceId();
        });

        Assert.Contains("is full", refusal.Message);
        Assert.Empty(Directory.EnumerateFiles(data, "*.tmp", SearchOption.AllDirectories));
    }

    static void AssertRefused(string expected, string dataFolder, string options = "", string variables = "")
    {
        const StringSplitOptions words = StringSplitOptions.RemoveEmptyEntries;
        var settings = variables.Split(' ', words).Select(setting => setting.Split('=')).Select(pair => (pair[0], (string?)pair[1]));
        using var game = new Child(
            "dotnet", [Child.Game, "--data-dir", dataFolder, .. options.Split(' ', words)],
            [("DISPLAY", null), ("WAYLAND_DISPLAY", null), .. settings]);
        Assert.Equal(1, game.ExitCode());
        Assert.Contains(expected, Assert.Single(game.Errors));
    }
}
