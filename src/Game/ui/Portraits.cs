/*
 * Keeps only the path for each role, so repeated calls join no new string, while the picture is
 * asked of Package every time.
 */
namespace Cloudroad.Game;

/// <summary>The small portraits of the playable characters.</summary>
public static class Portraits
{
    static readonly Dictionary<string, string> Paths = [];

    public static Picture? Of(string role)
    {
        if (!Paths.TryGetValue(role, out var path))
        {
            Paths[role] = path = PathOf(role);
        }

        return Package.Picture(path);
    }

    public static string PathOf(string role) => "Dat/人物/main/头像-" + role;
}
