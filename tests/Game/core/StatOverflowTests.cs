using System.Text.RegularExpressions;

namespace Cloudroad.Game.Tests;

/// <summary>
/// Numbers of a hand-edited save that the stats are made of: none may make a stat negative, far past what play gives, or
/// different after a restart; and what play makes at its most must load as it is.
/// </summary>
public sealed partial class StatOverflowTests
{
    static readonly string[] Stats = ["hit", "shanghai", "fangyu", "sudu", "dubi", "lingli", "HP", "MP"];

    /// <summary>How far past the late save's best a damaged number may take a stat before it is called absurd.</summary>
    const int Absurd = 20;

    static readonly Lazy<Dictionary<string, int>> Strongest = new(() =>
    {
        using var player = Player.OffMap(Saves.Late());
        return Stats.ToDictionary(stat => stat, stat => Members(player).Max(member => Read(member, stat)));
    });

    static readonly int[] Damaging = [int.MaxValue, 999999999, -2000000000];

    /// <summary>Every number inside the texts of every worn piece, and every aptitude and the growth of every pet.</summary>
    public static TheoryData<string, double> Numbers()
    {
        var cases = new TheoryData<string, double>();
        string[] texts = ["jc_att", "att1", "att2", "att3", "att4", "att5", "att6", "k1", "k2", "k3", "fumo"];
        foreach (var field in texts.Concat(Aptitude.All.Select((_, index) => $"aptitude {index}")))
        {
            foreach (var value in Damaging)
            {
                cases.Add(field, value);
            }
        }

        cases.Add("cz", 1e30);
        cases.Add("cz", 1000000);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void No_number_makes_a_stat_negative_absurd_or_different_after_a_restart(string field, double value)
    {
        var save = Saves.Late().With(save => Damage(save, field, value));
        var player = Player.OffMap(save);
        try
        {
            var before = Snapshot(player);
            foreach (var (member, stat, number) in before)
            {
                Assert.True(number >= 0 && number <= Absurd * Strongest.Value[stat], $"{member}: {stat} {number} after {field} = {value}");
            }

            player = player.Restart();
            Assert.Equal(before, Snapshot(player));
        }
        finally
        {
            player.Dispose();
        }
    }

    [Fact]
    public void Stat_sums_that_pass_the_whole_numbers_stop_at_the_largest_instead_of_turning_negative()
    {
        // Texts changed in the running game, past the load, as only the guard of the sums meets them.
        using var player = Player.OffMap(Saves.Late());
        foreach (var piece in player.BagWindow.zblist[1].zbitlist.Values.Where(piece => !piece.IsEmpty))
        {
            (piece.item_jcAtt, piece.item_attribute) = ("气血+2000000000", ["伤害+2000000000", "命中+2000000000"]);
        }

        Assert.All(Stats, stat => Assert.InRange(Read(player.Game.Hero, stat), 0, int.MaxValue));
        Assert.Equal(int.MaxValue, player.Game.Hero.HP);
    }

    [Fact]
    public void Pieces_rolled_at_the_top_of_every_level_load_as_they_were_made()
    {
        using var player = Player.OffMap(Saves.New());
        var data = dtData.getIt()!;
        var makers = new List<Func<SaveList, itemcon?>>();
        foreach (var row in data.item_wuqi.Concat<EquipmentRow>(data.item_zhangbei).DistinctBy(row => (row.lev, row.type)))
        {
            makers.Add(save => zhuangBei_att.qhdaozao_ZhuangBei(data, save, row.lev, 6, 6, row.type));
            makers.Add(save => zhuangBei_att.daozao_ZhuangBei(data, save, row.lev, 6, 6, row.type));
        }

        makers.AddRange(data.item_lingshi.DistinctBy(row => (row.lev, row.type))
            .Select(row => (Func<SaveList, itemcon?>)(save => zhuangBei_att.creat_lingshi(data, save, row.lev, 6, 6, row.type))));
        makers.AddRange(data.bb_zhangbei.Select(row => (Func<SaveList, itemcon?>)(save => zhuangBei_att.buyBB_ZhuangBei(save, data, row.name, 6, 6))));
        makers.AddRange(data.zbcclist.Select(row => (Func<SaveList, itemcon?>)(save => zhuangBei_att.creatCC_zhuangbei(save, data, row.id))));

        var made = new List<itemcon>();
        for (var round = 0; round < 20; round++)
        {
            foreach (var make in makers)
            {
                Save.Change(save =>
                {
                    if (make(save) is { } piece)
                    {
                        piece.bnum = 3;
                        (piece.k1, piece.k2, piece.k3) = ("光芒石-150", "太阳石-150", "黑宝石-150");
                        piece.fumo = $"附魔:{piece.att1 ?? piece.jc_att}";
                        made.Add(piece);
                        save.itemlist.Remove(piece);
                    }
                });
            }
        }

        var loaded = Copy(made);
        var target = Saves.New();
        target.itemlist.AddRange(loaded.Select((piece, index) => { (piece.tid, piece.itemcow) = (100 + index, 0); return piece; }));
        target.itemlist.RemoveRange(Bag.CellCount - 10, Math.Max(0, target.itemlist.Count - (Bag.CellCount - 10)));
        var kept = Copy(target.itemlist);
        Assert.True(SaveMending.Mend(target, data));

        Assert.Equal(kept.Select(Texts), target.itemlist.Select(Texts));
        Assert.True(made.Count > Bag.CellCount);
    }

    [Fact]
    public void Pets_at_the_most_that_making_and_refining_give_load_as_they_were()
    {
        var data = Saves.Tables;
        var save = Saves.New();
        foreach (var species in data.pet_zizhi)
        {
            // A refining bonus stops at three times the species' aptitudes; a variant is born with half as much again.
            save.WithPet(species.pet, 50, onTeam: false, edit: row =>
            {
                (row.gj_z, row.fy_z, row.tili_z) = (3 * species.gj_zz, 3 * species.fy_zz, 3 * species.tl_zz);
                (row.fali_z, row.sudu_z, row.dubi_z) = (3 * species.fl_zz, 3 * species.sd_zz, 3 * species.db_zz);
                row.cz = Cells.Float(species.cz);
            });
        }

        var kept = save.petlist.Select(Endowment).ToList();
        Assert.True(SaveMending.Mend(save, data));

        Assert.Equal(kept, save.petlist.Select(Endowment));
    }

    static void Damage(SaveList save, string field, double value)
    {
        if (field == "cz")
        {
            save.petlist.ForEach(pet => pet.cz = value);
            return;
        }

        if (field.StartsWith("aptitude ", StringComparison.Ordinal))
        {
            var aptitude = Aptitude.All[int.Parse(field[^1..], System.Globalization.CultureInfo.InvariantCulture)];
            save.petlist.ForEach(pet => aptitude.OfRow(pet) = (int)value);
            return;
        }

        var text = typeof(itemcon).GetField(field)!;
        foreach (var piece in save.itemlist.Where(piece => piece.iszb_id != 0))
        {
            // Hand-edited as a player would: the number of the text replaced, its name and form kept.
            if (text.GetValue(piece) is string { } written && LastNumber().IsMatch(written))
            {
                text.SetValue(piece, LastNumber().Replace(written, $"{value}"));
            }
        }
    }

    static List<(string Member, string Stat, int Value)> Snapshot(Player player) =>
        [.. Members(player).SelectMany(member => Stats.Select(stat => ($"{member.name} {member.id}", stat, Read(member, stat))))];

    static IEnumerable<Pet> Members(Player player) => player.RoleWindow.rolelist.Concat(player.PetWindow.petList);

    static int Read(Pet combatant, string stat) => (int)typeof(Pet).GetProperty(stat)!.GetValue(combatant)!;

    static List<itemcon> Copy(List<itemcon> rows) => CanonicalJson.Read<List<itemcon>>(CanonicalJson.Write(rows));

    static string Texts(itemcon piece) =>
        string.Join("|", piece.itemname, piece.jc_att, piece.att1, piece.att2, piece.att3, piece.att4, piece.att5, piece.att6, piece.k1, piece.k2, piece.k3, piece.fumo);

    static string Endowment(petcon pet) => $"{pet.petname} {pet.gj_z} {pet.fy_z} {pet.tili_z} {pet.fali_z} {pet.sudu_z} {pet.dubi_z} {pet.cz}";

    [GeneratedRegex(@"-?\d+(?=%?$)")]
    private static partial Regex LastNumber();
}
