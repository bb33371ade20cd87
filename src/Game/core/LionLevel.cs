namespace Cloudroad.Game;

/// <summary>The long-term level that many rules scale with. It follows from the number of 神兜兜 tokens ever granted.</summary>
public static class LionLevel
{
    /// <summary>The level of the loaded save; 0 without one.</summary>
    public static int Current => Static_info.save is { } save ? Of(save.maininfo.dsz) : 0;

    /// <summary>The last level: the lion grows no further, however many tokens it has.</summary>
    public static int Most => Xi.I01 - 1;

    public static int Of(int tokens)
    {
        var level = 0;
        while (level < Most && tokens >= Threshold(level))
        {
            level++;
        }

        return level;
    }

    /// <summary>The number of tokens at which a level is left behind.</summary>
    public static int Threshold(int level) => (Xi.I06 * level + Xi.I05) * level + Xi.I05;
}
