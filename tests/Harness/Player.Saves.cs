namespace Cloudroad.Harness;

public sealed partial class Player
{
    /// <summary>Starts on the map with a prepared save (see <see cref="Saves"/>), skipping the click on the title screen.</summary>
    public static Player From(SaveList save, int seed = 1)
    {
        var player = AtTitle(save.OnDevice(), seed);
        Loading.RequestFirstLoad();
        player.UntilOnMap();
        return player;
    }

    /// <summary>Like <see cref="From"/>, but builds no map: for rules that need only the party and the bag.</summary>
    public static Player OffMap(SaveList save, int seed = 1) => From(save.At("", Vector2.Zero), seed);

    /// <summary>The loaded save. Reading it fails if a row was changed and not written.</summary>
    public SaveList Saved => Save.getIt() ?? throw new PlayException("The save is not loaded, or differs from what was written.");

    /// <summary>The texts of the toasts now queued.</summary>
    public IEnumerable<string> Toasts => myGame.messageInfo.infoList.Select(toast => toast.Text);
}
