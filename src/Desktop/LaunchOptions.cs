namespace Cloudroad.Desktop;

/// <param name="Size">None for the largest 16:9 window that fits.</param>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size = null, Uri? TimeUrl = null, int? Seed = null)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Cloudroad");
}
