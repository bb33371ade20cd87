namespace Cloudroad.Game.Tests;

/// <summary>An actor whose stats are given, not derived, so that every amount can be worked by hand.</summary>
sealed class Dummy : Pet
{
    public Dummy(params string[] skills) : base(myGame.Current)
    {
        (name, remarkname, idkey, level, chengzhang_z) = ("大海龟", "木人", NewKey(), 50, 1.2f);
        skillList = [.. skills.Select(skill => new PetSkill(game, skill, Static_info.dtData))];
        currentHP = currentMP = int.MaxValue;
    }

    public int Damage { get; set; } = 300;
    public int Defence { get; set; } = 200;
    public int Power { get; set; } = 300;
    public int Speed { get; set; } = 10;
    public int Dodge { get; set; } = 100;
    public int MaxHp { get; set; } = 10000;
    public int MaxMp { get; set; } = 2000;

    public override int hit => 100;
    public override int shanghai => Damage;
    public override int fangyu => Defence;
    public override int lingli => Power;
    public override int sudu => Speed;
    public override int dubi => Dodge;
    public override int HP => MaxHp;
    public override int MP => MaxMp;

    public int Lost => MaxHp - currentHP;

    /// <summary>Strikes a default dummy for 400 and leads it by 200 in spell power; casts at skill level 100.</summary>
    public static Dummy Champion(params string[] skills) =>
        new(skills) { level = 90, Damage = 600, Defence = 100, Power = 500, Speed = 99, MaxHp = 5000, MaxMp = 1000, liliang = 10 };
}

/// <summary>A running game in which dummies fight with loaded dice: no spread, and every chance roll comes up 24.</summary>
public abstract class Arena : IDisposable
{
    protected Arena()
    {
        Player = Player.OffMap(Saves.New().WithItem("金创药", 2).WithItem("还魂草", 2));
        (Dice.Roll, Dice.Fraction) = (24, 0.5f);
    }

    protected Player Player { get; }
    protected FightDeal Battle => Player.Battle;
    protected LoadedDice Dice => Player.Host.Dice;

    public void Dispose() => Player.Dispose();

    protected static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Loads the tables again with a change, which the digest would otherwise refuse.</summary>
    protected static void EditTables(Action<sData> edit)
    {
        edit(Static_info.dtData!);
        Assert.True(dtData.Load(Static_info.dtData!.ToFileText()));
    }

    protected static (Pet, RoleOrder) Attacks(Pet actor, Pet target) => (actor, new(Order.gongji, target.fd));

    protected static (Pet, RoleOrder) Casts(Pet actor, string skill, Pet target) =>
        (actor, new(Order.fashu, target.fd, new actSkill(myGame.Current, skill, default, false, Static_info.dtData)));

    protected (Pet, RoleOrder) Gives(Pet actor, string medicine, Pet target) =>
        (actor, new(Order.daoju, target.fd!, Player.BagWindow.itemlist.First(item => item.item_name == medicine)));

    /// <summary>Starts a battle in which these pets are the whole party.</summary>
    protected void Fight(Pet[] party, Pet[] enemies, FightStyle style = FightStyle.cwgy_fight)
    {
        Save.Change(save =>
        {
            save.teamlist.ForEach(slot => slot.rid = 0);
            foreach (var (index, pet) in party.Index())
            {
                save.teamlist[index].rid = pet.id = 100 + index;
            }
        });
        var roster = Player.PetWindow.petList;
        roster.Clear();
        roster.AddRange(party);
        Player.Fight(style, enemies);
    }

    /// <summary>Starts the action phase of a round in which only these orders are given, on either side.</summary>
    protected void BeginRound(params (Pet Actor, RoleOrder Order)[] orders)
    {
        Battle.roleOrderid = Battle.petcout;
        Battle.check_turnStart();
        Battle.roleOrderList.Clear();
        foreach (var (actor, order) in orders)
        {
            Battle.roleOrderList[actor.fd!] = order;
        }
    }

    protected void Round(params (Pet Actor, RoleOrder Order)[] orders)
    {
        BeginRound(orders);
        Player.WatchRound();
    }
}
