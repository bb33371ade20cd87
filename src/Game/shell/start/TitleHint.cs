namespace Cloudroad.Game;

/// <summary>The hint line of the title screen, which tells what keeps a game from starting and which file it concerns.</summary>
public static class TitleHint
{
    /// <summary>
    /// Game data is made, never edited: a player who got a built game installs it again, and a checkout of the game makes
    /// its content again. A Windows has no shell to run ./forge in, so there a built game is all there is.
    /// </summary>
    public static string Remedy => OperatingSystem.IsWindows() ? "请重新安装游戏" : "请重新安装游戏，或在游戏目录运行 ./forge build 重新生成";

    /// <summary>The buttons' answer while the static data cannot be read, for which no wait would ever end.</summary>
    public const string Damaged = "游戏数据已损坏，无法开始游戏";

    /// <inheritdoc cref="Damaged"/>
    public const string Missing = "缺少游戏数据，无法开始游戏";

    /// <summary>The words, then the path apart from them, so that neither reads on into the other.</summary>
    public static string Of(string words, string path) => $"{words}：{path}";

    /// <summary>Game data that cannot be read, with the way to have it again on a line of its own.</summary>
    public static string OfData(string words, string path) => $"{Of(words, path)}\n{Remedy}";
}
