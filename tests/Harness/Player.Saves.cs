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
    public static Player OffMap(SaveList save, int seed = 1)
    {
        var player = AtTitle(save.OnDevice(), seed);
        Loading.RequestFirstLoad();

        // The game stands a party without a map where a defeat takes it, so the scene is set once the save is taken over.
        player.Until(() => Static_info.mapName.Length > 0);
        Static_info.mapName = "";
        player.UntilOnMap();
        return player;
    }

    /// <summary>The loaded save. Reading it fails if a row was changed and not written.</summary>
    public SaveList Saved => Save.getIt() ?? throw new PlayException("The save is not loaded, or differs from what was written.");

    /// <summary>The texts of the toasts now queued.</summary>
    public IEnumerable<string> Toasts => myGame.messageInfo.infoList.Select(toast => toast.Text);
}
