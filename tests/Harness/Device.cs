namespace Cloudroad.Harness;

/// <summary>What outlives a run of the game: the files, the identifier and the clock.</summary>
public sealed class Device
{
    public const string SavePath = MemoryFiles.DataFolder + "/save.x3";

    public MemoryFiles Files { get; } = new();
    public string Id { get; set; } = "24680-test-device";
    public Uri? TimeUrl { get; set; }

    /// <summary>Advances by a sixtieth of a second with each frame, and whenever a test says so.</summary>
    public DateTime Now { get; set; } = new(2026, 5, 4, 12, 0, 0);
}
