using System.Text.RegularExpressions;

namespace Cloudroad.Game.Tests;

/// <summary>
/// Numbers of a hand-edited save that the stats are made of: none may make a stat negative, far past what play gives, or
/// different after a restart; and what play makes at its most must load as it is.
/// </summary>
public sealed partial class StatOverflowTests
{
    static readonly string[] Stats = ["hit", "shanghai", "fangyu", "sudu", "dubi", "lingli", "HP", "MP"];

    /// <summary>
    /// How far past the strongest party a damaged number may take a stat before it is called absurd: not at all. The
    /// damaged saves are of level 120 and the strongest of the last level, with every number at its top, so whatever a
    /// mend lets through stays below it (the most measured is three quarters of it, a pet's HP from its aptitudes),
    /// while a number that no bound holds passes it many times over.
    /// </summary>
    const int Absurd = 1;

    /// <summary>
    /// The highest level of a gem that play has reached by the test's day: a gem bought every frame from the first new year
    /// to the first day of 2027, which this version was made after, is 2^33 gems of level 1 and more, merged into one.
    /// </summary>
    const int TopGem = 34;

    /// <summary>The first day a player can have played, as the game's calendar greets its first new year.</summary>
    static readonly DateTime FirstNewYear = new(2018, 1, 1);

    static readonly DateTime ThisVersionsDay = new(2027, 1, 1);

    static readonly System.Reflection.FieldInfo[] Multipliers =
        [.. RecordFields.Of(typeof(rolezz_sav)).Where(field => field.FieldType == typeof(string))];

    static readonly string[] ExtraKinds = ["伤害", "防御", "气血", "魔法", "灵力", "速度", "命中", "闪避", "力量", "体质", "耐力", "敏捷", "魔力"];

    /// <summary>
    /// For each stat, the most a character and a pet of the strongest parties show: one party for each kind of extra, with
    /// the hero's multipliers as a new game has them or at the most of a long played save. A damaged save is measured
    /// against the strongest that shares its multipliers, since those alone reach far past any gear.
    /// </summary>
    static readonly Lazy<Dictionary<(bool LongPlayed, bool Pet, string Stat), int>> Strongest = new(() =>
    {
        var best = new Dictionary<(bool, bool, string), int>();
        foreach (var favoured in Multipliers.Select(multiplier => (string?)multiplier.Name).Prepend(null))
        {
            foreach (var kind in ExtraKinds)
            {
                var longPlayed = favoured is not null;
                using var player = Player.OffMap(StrongestParty(kind, favoured));
                foreach (var (_, pet, stat, number) in Snapshot(player))
                {
                    best[(longPlayed, pet, stat)] = Math.Max(best.GetValueOrDefault((longPlayed, pet, stat)), number);
                }
            }
        }

        return best;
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

        foreach (var value in Damaging)
        {
            cases.Add("qhlev", value);
        }

        cases.Add("zz every", 1000000);
        cases.Add("cz", 1e30);
        cases.Add("cz", 1000000);
        foreach (var multiplier in Multipliers)
        {
            cases.Add($"zz {multiplier.Name}", 1e30);
            cases.Add($"zz {multiplier.Name}", 1000000);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void No_number_makes_a_stat_negative_absurd_or_different_after_a_restart(string field, double value)
    {
        var save = Saves.Late().With(save => Damage(save, field, value));
        var honest = Honest(field);
        var player = Player.OffMap(save);
        try
        {
            var before = Snapshot(player);
            foreach (var ((member, pet, stat, number), most) in before.Zip(honest))
            {
                var strongest = Strongest.Value[(field.StartsWith("zz ", StringComparison.Ordinal), pet, stat)];
                Assert.True(number >= 0 && number <= Absurd * strongest, $"{member}: {stat} {number} after {field} = {value}");
                Assert.True(number <= most.Value, $"{member}: {stat} {number} after {field} = {value}, at most {most.Value} by play");
            }

            player = player.Restart();
            Assert.Equal(before, Snapshot(player));
        }
        finally
        {
            player.Dispose();
        }
    }

    // A gem is set only into a socket the piece has: gems written into a piece without sockets add nothing.
    [Fact]
    public void Gems_in_a_piece_without_sockets_add_nothing()
    {
        static SaveList Worn(bool gems) => Saves.Late().With(save =>
        {
            foreach (var piece in save.itemlist.Where(piece => piece.iszb_id != 0))
            {
                (piece.bnum, piece.k1, piece.k2, piece.k3) = gems ? (0, "光芒石-20", "太阳石-20", "黑宝石-20") : (0, null, null, null);
            }
        });

        List<(string, bool, string, int)> plain;
        using (var player = Player.OffMap(Worn(gems: false)))
        {
            plain = Snapshot(player);
        }

        var damaged = Player.OffMap(Worn(gems: true));
        try
        {
            Assert.Equal(plain, Snapshot(damaged));
            damaged = damaged.Restart();
            Assert.Equal(plain, Snapshot(damaged));
        }
        finally
        {
            damaged.Dispose();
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
                        (piece.k1, piece.k2, piece.k3) = ($"光芒石-{TopGem}", $"太阳石-{TopGem}", $"黑宝石-{TopGem}");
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

    // A third-grade recruit draws each multiplier up to just under 1 + 1.8 times its default, and nothing raises it after.
    [Fact]
    public void A_partner_of_the_best_roll_of_a_recruitment_keeps_his_multipliers()
    {
        var save = Saves.New().WithPartner("玄彩娥").With(save =>
        {
            save.rolezzlist.RemoveAll(row => row.rid != Role.HeroId);
            save.rolezzlist.Add(new role_zz(null).ToRow(2, value => value * 2.8f));
        });
        var written = Multipliers.Select(field => field.GetValue(save.rolezzlist.Single(row => row.rid == 2))).ToList();

        using var player = Player.OffMap(save);

        Assert.Equal(written, Multipliers.Select(field => field.GetValue(player.Saved.rolezzlist.Single(row => row.rid == 2))));
    }

    public static TheoryData<string> MultiplierNames => [.. Multipliers.Select(multiplier => multiplier.Name)];

    [Theory]
    [MemberData(nameof(MultiplierNames))]
    public void A_hero_who_ate_every_fruit_the_trees_gave_since_the_first_new_year_and_earned_every_title_keeps_his_multipliers(string favoured)
    {
        var save = Saves.Late().With(save => SetHeroRow(save, MostPlayedMultipliers(new Device().Now, favoured)));
        var written = Multipliers.Select(field => field.GetValue(HeroRow(save))).ToList();

        var player = Player.OffMap(save);
        try
        {
            var stats = Snapshot(player);
            Assert.Equal(written, Multipliers.Select(field => field.GetValue(HeroRow(Static_info.save!))));
            player = player.Restart();
            Assert.Equal(stats, Snapshot(player));
            Assert.Equal(written, Multipliers.Select(field => field.GetValue(HeroRow(player.Device.StoredSave()))));

            // A clock that has lost its date takes nothing that an earlier start allowed.
            player.Device.Now = new(2001, 1, 1);
            player = player.Restart();
            Assert.Equal(stats, Snapshot(player));
            Assert.Equal(written, Multipliers.Select(field => field.GetValue(HeroRow(player.Device.StoredSave()))));
        }
        finally
        {
            player.Dispose();
        }
    }

    /// <summary>
    /// The hero's multipliers after the most play gives by <paramref name="today"/>: every ginseng fruit the trees gave
    /// since the first new year on the <paramref name="favoured"/> one, as a fruit raises one multiplier, and every title of
    /// a man earned after them, as their texts say. The activity gives a fruit for each of its ten trees, in one run a day
    /// and one more for every ten of the lion's 99 levels; each fruit adds 0.01. Each is stored to two decimals, as the
    /// game stores them; <paramref name="roundedUp"/> adds what that storing may have rounded up at each title.
    /// </summary>
    static rolezz_sav MostPlayedMultipliers(DateTime today, string favoured, bool roundedUp = false)
    {
        // Each title's step is stored to two decimals, and may round up by half a hundredth.
        const double Rounding = 0.01;
        const int TreesARun = 10, RunsADay = 1 + 99 / 10;
        // A clock behind the first day of 2027, which this version was made after, counts as that day: no start takes
        // back what a start on a later day allowed.
        var counted = today.Date > ThisVersionsDay ? today.Date : ThisVersionsDay;
        var grown = TreesARun * RunsADay * ((counted - FirstNewYear).Days + 1) * 0.01;
        var row = new role_zz(null).ToRow(Role.HeroId);
        var titles = Saves.Tables.ch.Where(title => title.name is not ("姐是白富美" or "国色天香")).Select(title => title.info).ToList();
        var factors = titles.Select(info => ScalesTo().Match(info)).Where(match => match.Success).Select(match => Number(match.Groups[1].Value));
        foreach (var field in Multipliers)
        {
            var added = titles.Select(info => AddsTo().Match(info))
                .Where(match => match.Success && TitleNames[field.Name] == match.Groups[1].Value + match.Groups[2].Value)
                .Sum(match => Number(match.Groups[3].Value));
            var value = Cells.Float((string)field.GetValue(row)!) + (field.Name == favoured ? grown : 0) + added;
            foreach (var factor in factors)
            {
                value = Cells.Float(role_zz.Text((float)(value * factor)));
            }

            field.SetValue(row, role_zz.Text((float)(value + (roundedUp ? Rounding * titles.Count : 0))));
        }

        return row;
    }

    /// <summary>
    /// The strongest party play reaches: five characters at the last level with the skills of their factions at it, in the
    /// best pieces of that level with every text at the top of what their makers draw and every extra of
    /// <paramref name="kind"/>, enhanced and socketed with gems to the most, the hero's multipliers at the most of a long
    /// played save whose fruits all went to the <paramref name="favoured"/> one, if any; ten pets of the best species at the last level, their aptitudes and growth at the most refining gives,
    /// in the best pet gear.
    /// </summary>
    static SaveList StrongestParty(string kind, string? favoured)
    {
        var data = Saves.Tables;
        var last = MainInfo.MaxLevel;
        (string Role, string Faction)[] members = [("剑侠客", "大唐官府"), ("玄彩娥", "普陀山"), ("龙太子", "龙宫"), ("逍遥生", "化生寺"), ("骨精灵", "魔王寨")];
        var save = Saves.New(members[0].Role);
        foreach (var (role, _) in members[1..])
        {
            save.WithPartner(role);
        }

        foreach (var (row, (_, faction)) in save.rolelist.ToList().Zip(members))
        {
            save.WithLevel(last, row.rid).WithFaction(faction, last, row.rid).WithEquipment(last, row.rid);
        }

        foreach (var (index, species) in data.pet_zizhi.Where(row => row.id < 80).OrderByDescending(row => row.canz).Take(10).Index())
        {
            save.WithPet(species.pet, last, onTeam: index < 5, edit: row =>
            {
                (row.gj_z, row.fy_z, row.tili_z) = (3 * species.gj_zz, 3 * species.fy_zz, 3 * species.tl_zz);
                (row.fali_z, row.sudu_z, row.dubi_z) = (3 * species.fl_zz, 3 * species.sd_zz, 3 * species.db_zz);
                row.cz = Cells.Float(species.cz);
            });
        }

        var bestPetGear = data.bb_zhangbei.GroupBy(row => row.type).Select(slot => slot.MaxBy(row => row.lev)!);
        foreach (var pet in save.petlist)
        {
            foreach (var gear in bestPetGear)
            {
                save.Wear(-pet.pid, gear.name);
            }
        }

        foreach (var piece in save.itemlist.Where(row => row.iszb_id != 0))
        {
            var made = ItemHelp.getiteminfo(piece, data);
            var (baseName, amount, step) = Bases[piece.itemtable == ItemTables.Weapons ? "武器" : made.type];
            var ceiling = piece.itemtable is ItemTables.Weapons or ItemTables.Armour ? 1.2 : 1;
            var (least, divisor) = Extras[kind];
            var extra = $"{kind}+{Top(least, made.lev / divisor)}";
            piece.jc_att = $"{baseName}+{Top(amount + step * made.lev / 10, (int)((amount + step * (made.lev / 10 + 1)) * ceiling))}";
            (piece.att1, piece.att2, piece.att3, piece.att4, piece.att5, piece.att6) = (extra, extra, extra, extra, extra, extra);
            (piece.qhlev, piece.fumo, piece.bnum) = (0, $"附魔:{extra}", 3);
            (piece.k1, piece.k2, piece.k3) = ($"光芒石-{TopGem}", $"太阳石-{TopGem}", $"黑宝石-{TopGem}");
        }

        foreach (var talent in RecordFields.Of(typeof(tfskill_s)))
        {
            talent.SetValue(save.tfskill, Xi.I03);
        }

        save.maininfo.dsz = LionLevel.Threshold(98);
        if (favoured is not null)
        {
            SetHeroRow(save, MostPlayedMultipliers(new Device().Now, favoured));
        }

        return save;
    }

    /// <summary>
    /// The stats of the same party with the damaged number, wherever it stands, at the most that play gives it: the top of
    /// what the makers draw for a text of a piece, the highest gem, no enhancement, three times the highest aptitude of any
    /// species (a refining bonus stops at three times the species' own, and a refining mixes two species), the highest
    /// growth of any species, and for a multiplier every fruit on that one, or on any one for all of them.
    /// </summary>
    static List<(string Member, bool Pet, string Stat, int Value)> Honest(string field)
    {
        var data = Saves.Tables;
        var shapes = field switch
        {
            "zz every" => Multipliers.Select(multiplier => (Action<SaveList>)(save =>
                BestRecruits(SetHeroRow(save, MostPlayedMultipliers(new Device().Now, multiplier.Name, roundedUp: true))))),
            _ when field.StartsWith("zz ", StringComparison.Ordinal) => [save => BestRecruits(SetHeroRow(save, MostPlayedMultipliers(new Device().Now, field[3..], roundedUp: true)))],
            "cz" => [save => save.petlist.ForEach(pet => pet.cz = data.pet_zizhi.Max(species => Cells.Float(species.cz)))],
            "qhlev" => [save => save.itemlist.Where(piece => piece.iszb_id != 0).ToList().ForEach(piece => piece.qhlev = 0)],
            _ when field.StartsWith("aptitude ", StringComparison.Ordinal) => [save =>
            {
                var aptitude = Aptitude.All[int.Parse(field[^1..], System.Globalization.CultureInfo.InvariantCulture)];
                save.petlist.ForEach(pet => aptitude.OfRow(pet) = 3 * data.pet_zizhi.Max(aptitude.OfSpecies));
            }],
            _ => [save => AtTheTop(save, field)],
        };

        var most = new List<(string, bool, string, int)>();
        foreach (var shape in shapes)
        {
            using var player = Player.OffMap(Saves.Late().With(shape));
            var stats = Snapshot(player);
            most = most.Count == 0 ? stats : [.. most.Zip(stats, (kept, next) => kept with { Item4 = Math.Max(kept.Item4, next.Value) })];
        }

        return most;
    }

    /// <summary>Each worn piece's text of that field with its number at the top of what its maker draws.</summary>
    static void AtTheTop(SaveList save, string field)
    {
        var text = typeof(itemcon).GetField(field)!;
        foreach (var piece in save.itemlist.Where(piece => piece.iszb_id != 0 && text.GetValue(piece) is string))
        {
            var made = ItemHelp.getiteminfo(piece, Saves.Tables);
            var written = (string)text.GetValue(piece)!;
            int? top = field switch
            {
                "k1" or "k2" or "k3" => TopGem,
                "jc_att" when Bases.GetValueOrDefault(piece.itemtable == ItemTables.Weapons ? "武器" : made.type) is ({ } name, var amount, var step)
                    && written.StartsWith(name + "+", StringComparison.Ordinal) =>
                    Top(amount + step * made.lev / 10, (int)((amount + step * (made.lev / 10 + 1)) * (piece.itemtable is ItemTables.Weapons or ItemTables.Armour ? 1.2 : 1))),
                _ when written.Split(':')[^1].Split('+') is [var name, _] && Extras.TryGetValue(name, out var extra) => Top(extra.Least, made.lev / extra.Divisor),
                _ => null,
            };
            if (top is { } drawn && written.Split(':')[^1].Split('+') is [var attribute, _])
            {
                top = Math.Max(drawn, Templated(piece, field == "jc_att", attribute));
            }

            if (field.StartsWith('k') && written.Split('-') is [var gem, _])
            {
                text.SetValue(piece, $"{gem}-{top}");
            }
            else if (top is { } number && LastNumber().IsMatch(written))
            {
                text.SetValue(piece, LastNumber().Replace(written, $"{number}"));
            }
        }
    }

    /// <summary>
    /// The most that the makers' templates of crafted pieces (the zbcclist table) write for an attribute on a piece of this
    /// name: a crafted piece is a copy of its template's texts.
    /// </summary>
    static int Templated(itemcon piece, bool isBase, string attribute) => Saves.Tables.zbcclist
        .Where(template => template.name == piece.itemname && template.table == piece.itemtable)
        .SelectMany(template => isBase ? [template.jc_att] : new[] { template.att1, template.att2, template.att3, template.att4, template.att5, template.att6 })
        .Select(text => text?.Split('+') is [var name, var number] && name == attribute && int.TryParse(number.TrimEnd('%'), out var value) ? value : 0)
        .DefaultIfEmpty(0)
        .Max();

    /// <summary>
    /// The base attribute that the makers draw for each slot type, as the tuning table and the ornaments' list write it:
    /// the attribute, an amount and a step, drawn from amount + step × level / 10 up to below amount + step × (level / 10
    /// + 1), which forging raises by a fifth for weapons and armour.
    /// </summary>
    static readonly Dictionary<string, (string Name, int Amount, int Step)> Bases = new()
    {
        ["武器"] = ("伤害", 15, 175),
        ["铠甲"] = ("防御", 10, 55),
        ["饰品"] = ("灵力", 20, 130),
        ["头盔"] = ("魔法", 40, 80),
        ["鞋子"] = ("速度", 5, 10),
        ["腰带"] = ("气血", 80, 280),
        ["项链"] = ("速度", 5, 8),
        ["护手"] = ("伤害", 10, 100),
        ["衣服"] = ("防御", 8, 80),
        ["手镯"] = ("封印命中", 3, 1),
        ["佩饰"] = ("速度", 5, 4),
        ["戒指"] = ("伤害", 20, 10),
        ["耳饰"] = ("灵力", 10, 12),
    };

    /// <summary>The extra attributes of the makers' pool: each drawn from its least up to below the level over its divisor.</summary>
    static readonly Dictionary<string, (int Least, int Divisor)> Extras = new()
    {
        ["伤害"] = (5, 3),
        ["防御"] = (5, 2),
        ["气血"] = (10, 1),
        ["魔法"] = (10, 1),
        ["灵力"] = (5, 3),
        ["速度"] = (2, 4),
        ["命中"] = (10, 1),
        ["闪避"] = (10, 2),
        ["力量"] = (2, 4),
        ["体质"] = (2, 4),
        ["耐力"] = (2, 4),
        ["敏捷"] = (2, 4),
        ["魔力"] = (2, 4),
        ["必杀"] = (1, 20),
        ["暴击抗性"] = (1, 20),
        ["吸血"] = (1, 20),
        ["连击"] = (1, 20),
        ["物理伤害效果"] = (1, 20),
        ["物理抗性"] = (1, 20),
        ["魔法伤害效果"] = (1, 20),
        ["魔法抗性"] = (1, 20),
        ["封印命中"] = (1, 20),
        ["封印抗性"] = (1, 20),
        ["法术吸血"] = (1, 30),
        ["必杀伤害"] = (1, 10),
    };

    /// <summary>The highest number of a draw from a least up to below a bound; the least when the bound is not above it.</summary>
    static int Top(int least, int below) => below <= least ? least : below - 1;

    static rolezz_sav HeroRow(SaveList save) => save.rolezzlist.Single(row => row.rid == Role.HeroId);

    static SaveList SetHeroRow(SaveList save, rolezz_sav row)
    {
        save.rolezzlist.RemoveAll(old => old.rid == Role.HeroId);
        save.rolezzlist.Add(row);
        return save;
    }

    /// <summary>
    /// Gives each partner the best roll of a third-grade recruit: every multiplier just under 1 + 1.8 times its default, as
    /// the tuning table has the top of that roll, and the hundredth that storing it to two decimals may round up.
    /// </summary>
    static void BestRecruits(SaveList save)
    {
        foreach (var partner in save.rolelist.Where(row => row.rid != Role.HeroId))
        {
            save.rolezzlist.RemoveAll(row => row.rid == partner.rid);
            save.rolezzlist.Add(new role_zz(null).ToRow(partner.rid, value => value * 2.8f + 0.01f));
        }
    }

    static double Number(string text) => double.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The multiplier that a title's text names as "每点力量的伤害".</summary>
    static readonly Dictionary<string, string> TitleNames = new()
    {
        ["tizhi_xue"] = "体质气血",
        ["tizhi_ling"] = "体质灵力",
        ["tizhi_sudu"] = "体质速度",
        ["moli_lan"] = "魔力魔法",
        ["moli_ling"] = "魔力灵力",
        ["liliang_ling"] = "力量灵力",
        ["liliang_mingzhong"] = "力量命中",
        ["liliang_shanghai"] = "力量伤害",
        ["liliang_sudu"] = "力量速度",
        ["naili_fangyu"] = "耐力防御",
        ["naili_ling"] = "耐力灵力",
        ["naili_sudu"] = "耐力速度",
        ["minjie_duobi"] = "敏捷闪避",
        ["minjie_sudu"] = "敏捷速度",
    };

    [GeneratedRegex(@"每点(..)的(..)\+([\d.]+)")]
    private static partial Regex AddsTo();

    [GeneratedRegex(@"提高到([\d.]+)倍")]
    private static partial Regex ScalesTo();

    static void Damage(SaveList save, string field, double value)
    {
        if (field.StartsWith("zz ", StringComparison.Ordinal))
        {
            // The hero of a game that has eaten no fruit yet has no row of his own, and a hand adds one.
            if (!save.rolezzlist.Exists(row => row.rid == Role.HeroId))
            {
                save.rolezzlist.Add(new role_zz(null).ToRow(Role.HeroId));
            }

            foreach (var multiplier in Multipliers.Where(multiplier => field == "zz every" || multiplier.Name == field[3..]))
            {
                save.rolezzlist.ForEach(row => multiplier.SetValue(row, value.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }

            return;
        }

        if (field == "qhlev")
        {
            save.itemlist.Where(piece => piece.iszb_id != 0).ToList().ForEach(piece => piece.qhlev = (int)value);
            return;
        }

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
            if (field.StartsWith('k') && text.GetValue(piece) is string { } gem && gem.Split('-') is [var name, _])
            {
                text.SetValue(piece, $"{name}-{value}");
            }
            else if (text.GetValue(piece) is string { } written && LastNumber().IsMatch(written))
            {
                text.SetValue(piece, LastNumber().Replace(written, $"{value}"));
            }
        }
    }

    static List<(string Member, bool Pet, string Stat, int Value)> Snapshot(Player player) =>
        [.. Members(player).SelectMany(member => Stats.Select(stat => ($"{member.name} {member.id}", member is not Role, stat, Read(member, stat))))];

    static IEnumerable<Pet> Members(Player player) => player.RoleWindow.rolelist.Concat(player.PetWindow.petList);

    static int Read(Pet combatant, string stat) => (int)typeof(Pet).GetProperty(stat)!.GetValue(combatant)!;

    static List<itemcon> Copy(List<itemcon> rows) => CanonicalJson.Read<List<itemcon>>(CanonicalJson.Write(rows));

    static string Texts(itemcon piece) =>
        string.Join("|", piece.itemname, piece.jc_att, piece.att1, piece.att2, piece.att3, piece.att4, piece.att5, piece.att6, piece.k1, piece.k2, piece.k3, piece.fumo);

    static string Endowment(petcon pet) => $"{pet.petname} {pet.gj_z} {pet.fy_z} {pet.tili_z} {pet.fali_z} {pet.sudu_z} {pet.dubi_z} {pet.cz}";

    [GeneratedRegex(@"-?\d+(?=%?$)")]
    private static partial Regex LastNumber();
}
