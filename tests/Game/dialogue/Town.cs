namespace Cloudroad.Game.Tests;

/// <summary>Scenes for the tests of what NPCs offer.</summary>
static class Town
{
    public const string Master = "岳老将军", Token = ItemNames.Token;

    /// <summary>Starts in front of an NPC, with dice that bring no wild fight, no ancient monster and no pet-picture check.</summary>
    public static Player Before(this SaveList save, string npc)
    {
        var row = Npc(npc);
        var player = Player.From(save.At(row.mapname, MapSpace.ToScene(Cells.Point(row.mappoint))));
        player.Host.Dice.Roll = Xi.I01 - 1;
        return player;
    }

    public static mapacter Npc(string name) => Saves.Tables.mapacter.First(row => row.remark == name);

    /// <summary>Runs an action code as an option does, for the rules that need no map.</summary>
    public static void Run(this Player player, string action) => new SelectText(player.Game, "选项", action).Click();

    public static SaveList WithTokens(this SaveList save, int count) =>
        save.With(sav => sav.itemlist.RemoveAll(row => row.itemname == Token)).WithItem(Token, count);

    public static SaveList WithJewels(this SaveList save, int count) =>
        Prize.Jewels.Aggregate(save, (shaped, name) => shaped.WithItem(name, count));

    public static SaveList WithOrder(this SaveList save, string order, int run = 1) => save.With(sav =>
        sav.tasklist.Add(new() { id = 2, taskname = TaskNames.Faction, petname = order, message = "快去", num = run, isact = true }));

    /// <summary>The rows, without the party's place and the digest, which any write may change.</summary>
    public static string Possessions(this SaveList save)
    {
        var copy = CanonicalJson.Read<SaveList>(CanonicalJson.Write(save));
        (copy.maininfo.loc, copy.maininfo.mapname, copy.md) = ("", "", new());
        return CanonicalJson.Write(copy);
    }
}
