namespace Cloudroad.Game;

/// <summary>The outcome of a battle. Whether or not it can be written, the battle ends.</summary>
public static partial class FightRess
{
    public const string RespawnMap = "地府复活地";

    /// <summary>The seventeen kinds of equipment that can be won.</summary>
    public static readonly IReadOnlyList<string> nsn =
        ["刀", "环圈", "爪", "剑", "枪", "斧钺", "双短剑", "飘带", "扇", "魔棒", "锤", "鞭", "铠甲", "头盔", "鞋子", "腰带", "饰品"];

    public static readonly Vector2 RespawnPoint = new(400, 477);

    /// <summary>A victory: brings the map's tune back and pays what this kind of fight pays, in one write.</summary>
    public static void dealFightSuccess(myGame game)
    {
        EndBattle(game);
        game.mapbak_song.Play(game.mapdraw.Tune);
        if (dtData.getIt() is { } data)
        {
            Save.Change(sav => new Victory(game, sav, data).Reward(Static_info.fightstyle));
        }
    }

    /// <summary>A defeat: costs nothing, is counted, and the party wakes up healed in the underworld.</summary>
    public static void dealFightDeath(myGame game)
    {
        game.mapbak_song.Stop();

        // Healed before the change begins, so that a failed write does not take it back.
        var party = Party(game);
        party.ForEach(Restore);
        Save.Change(sav =>
        {
            foreach (var member in party)
            {
                if (MemberRow.Of(sav, member) is { } row)
                {
                    StoreCondition(member, row);
                }
            }
            Saturating.Gain(ref sav.maininfo.death, 1);
        });

        EndBattle(game);
        Static_info.fubenCanfight = true;
        Static_info.mouseStop = false;
        // After a house door the next map would keep the current tune, which is the battle's.
        Static_info.ishouse = false;
        game.mapdraw.jumpToMapPoint(RespawnMap, RespawnPoint);
    }

    static void EndBattle(myGame game) => game.fightdeal.isfight = Static_info.isfight = false;

    static List<Pet> Party(myGame game) => game.fightdeal.Side(own: true).ConvertAll(combatant => combatant.Pet);

    static void Restore(Pet member) => (member.currentHP, member.currentMP) = (member.HP, member.MP);

    static void StoreCondition(Pet member, MemberRow row) => (row.HP, row.MP) = (member.currentHP, member.currentMP);
}
