namespace Cloudroad.Game;

/// <summary>
/// The way to the loaded save, and the one path by which it is changed. An operation is one change and one write:
/// <code>
/// Save.Change(sav =>
/// {
///     if (sav.maininfo.money &lt; price || !Bag.Fits(sav, name, count))
///         return;
///     sav.maininfo.money -= price;
///     ItemHelp.creat_item(sav, name, count, ItemStat.yaopin);
///     Save.Toast("购买成功");
/// });
/// </code>
/// When the write fails or the operation throws, the rows, the running totals and the party (both rosters and every
/// member's values, skills and gear) go back to what they were, and nothing deferred runs; a failed write is told with the
/// toast <see cref="SaveList.WriteFailedToast"/>, once. No operation needs undo code.
/// After a write the running totals follow their row by themselves, and so do the bag cells that <see cref="Bag"/> touched.
/// </summary>
public static class Save
{
    internal static readonly DigestGuard Guard = new();

    /// <summary>The save; null before it is loaded and, outside a change, while it differs from what was last written.</summary>
    public static SaveList? getIt() =>
        SaveChange.Current?.Record
        ?? (Static_info.save is { } save && Static_info.skey is { } digest && Guard.Passes(save, digest) ? save : null);

    /// <summary>
    /// Runs an operation and writes what it changed, also when it stops early. A change inside another joins it.
    /// False when there is no save, the operation threw, a consistency guard failed or the write failed.
    /// </summary>
    public static bool Change(Action<SaveList> operation) => Try(save =>
    {
        operation(save);
        return true;
    });

    /// <summary>A <see cref="Change"/> that can back out: when it answers false, all it did and deferred is undone.</summary>
    public static bool Try(Func<SaveList, bool> operation) => getIt() is { } save && SaveChange.Run(save, operation);

    /// <summary>A <see cref="Try"/> that makes something, and backs out by answering null. Null on any failure.</summary>
    public static T? Make<T>(Func<SaveList, T?> operation) where T : class
    {
        T? made = null;
        return Try(save => (made = operation(save)) is not null) ? made : null;
    }

    /// <summary>
    /// Defers what the player sees of a change (log lines, windows, map fighters, the tracker) until the outermost
    /// change has been written, in the order given. Outside a change it runs at once.
    /// </summary>
    public static void After(Action update)
    {
        if (SaveChange.Current is { } change)
        {
            change.Defer(update);
        }
        else
        {
            update();
        }
    }

    /// <summary>A success toast, shown <see cref="After"/> the write. Refusals go straight to the toast queue.</summary>
    public static void Toast(string text) => After(() => myGame.messageInfo.setInfo(text));

    /// <summary>A success toast in three parts, the middle one highlighted.</summary>
    public static void Toast(string before, string highlight, string after) =>
        After(() => myGame.messageInfo.setInfo(before, highlight, after));

    /// <summary>
    /// Has the running change write the party at a point in scene pixels of another map, where it is about to go, in place
    /// of where it stands: a journey is paid for and arrives in one write. Outside a change it does nothing.
    /// </summary>
    public static void Arrive(string map, Vector2 scenePoint) => SaveChange.Current?.Arrive(map, Cells.PointText(scenePoint));

    /// <summary>Has the roll-back of the running change cover the fields of one more object, as they are now.</summary>
    public static void Keep(object live) => SaveChange.Current?.Keep(live);

    internal static void Reset()
    {
        Guard.Reset();
        SaveChange.Current = null;
        SaveList.ResetBackup();
    }
}
