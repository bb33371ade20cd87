namespace Cloudroad.Harness;

/// <summary>
/// Prepared saves, built on the shipped tables without any randomness. Shape one with <see cref="SaveShaping"/> and start it:
/// <c>Player.From(Saves.Middle().WithItem("金创药", 3))</c>.
/// </summary>
public static class Saves
{
    static readonly Lazy<sData> Shipped = new(() => CanonicalJson.Read<sData>(
        AESHelper.AESDecrypt(File.ReadAllText(Path.Combine(Checkout.BuiltContent, "package", dtData.FileName)))));

    /// <summary>The shipped tables, for looking rows up before a game runs. Shared: never change them.</summary>
    public static sData Tables => Shipped.Value;

    /// <summary>Exactly what a new game writes.</summary>
    public static SaveList New(string role = "剑侠客", string name = "云舟") => SaveList.NewGame(role, name);

    /// <summary>Two equipped characters and three pets of level 50, two of the pets on the team, and a few supplies.</summary>
    public static SaveList Middle()
    {
        var save = Party(50, ("剑侠客", "大唐官府"), ("玄彩娥", "普陀山"));
        AddPets(save, 50, count: 3, onTeam: 2);
        save.maininfo.dsz = LionLevel.Threshold(4);
        return save.WithItem("金创药", 20).WithItem("飞行符", 10).WithItem("摄妖香", 5);
    }

    /// <summary>
    /// Five characters of level 120 in full sets with gems, ten geared pets, every talent, and all 120 bag cells in use.
    /// </summary>
    public static SaveList Late()
    {
        var save = Party(120, ("剑侠客", "大唐官府"), ("玄彩娥", "普陀山"), ("龙太子", "龙宫"), ("逍遥生", "化生寺"), ("骨精灵", "魔王寨"));
        AddPets(save, 120, count: 10, onTeam: 5);
        foreach (var piece in save.itemlist.Where(row => row.itemtable is ItemTables.Weapons or ItemTables.Armour))
        {
            Adorn(piece);
        }

        foreach (var pet in save.petlist)
        {
            foreach (var gear in Tables.bb_zhangbei.Where(row => row.lev == 115))
            {
                save.Wear(-pet.pid, gear.name);
            }
        }
        foreach (var talent in RecordFields.Of(typeof(tfskill_s)))
        {
            talent.SetValue(save.tfskill, Xi.I03);
        }

        save.maininfo.dsz = LionLevel.Threshold(29);
        return save.WithItem("金创药", 99).WithItem("飞行符", 99).WithFullBag();
    }

    static SaveList Party(int level, params (string Role, string Faction)[] members)
    {
        var save = New(members[0].Role);
        foreach (var (role, _) in members[1..])
        {
            save.WithPartner(role);
        }

        foreach (var (row, (_, faction)) in save.rolelist.Zip(members))
        {
            save.WithLevel(level, row.rid).WithFaction(faction, level, row.rid).WithEquipment(level, row.rid);
        }

        return save;
    }

    static void AddPets(SaveList save, int level, int count, int onTeam)
    {
        var species = Tables.pet_zizhi.Where(row => row.id < 80 && row.canz <= level).OrderByDescending(row => row.canz).Take(count);
        foreach (var (index, row) in species.Index())
        {
            save.WithPet(row.pet, level, onTeam: index < onTeam);
        }
    }

    static void Adorn(itemcon piece)
    {
        (piece.taozhang, piece.fumo) = ("夜华", "附魔:力量+5");
        (piece.bnum, piece.k1, piece.k2, piece.k3) = (3, "光芒石-3", "太阳石-3", "黑宝石-3");
        (piece.att1, piece.att2, piece.att3) = ("体质+12", "敏捷+9", "魔力+14");
        (piece.att4, piece.att5, piece.att6) = ("命中+60", "必杀+2%", "物理抗性+3%");
    }
}
