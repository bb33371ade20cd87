namespace Cloudroad.Benchmarks;

/// <summary>
/// The save of a party that play can build by the middle of a level. Where it guesses, it guesses low: every piece has its
/// lowest roll and no extra attribute, gem or set, no pet has read a book, and no partner knows a skill.
/// </summary>
sealed class Party
{
    const int LastWildSpeciesId = 66, FactionLevel = 10;

    /// <summary>The most that goes into the faction skill, of the hundred million that a new game starts with.</summary>
    const int SkillBudget = 40_000_000;

    const int VariantStars = 2, DivineStars = 4, VeteranLionLevel = 3;

    /// <summary>A veteran has the talent points of the bosses that are this many levels behind it.</summary>
    const int BossesBehind = 30;

    /// <summary>The hero levels at which the team's slots open.</summary>
    static readonly int[] PetSlots = [1, 10, 20, 30, 40], PartnerSlots = [50, 60, 70, 80];

    static readonly Spending Fighter = new(Constitution: 1, Strength: 3, Endurance: 1);
    static readonly Spending Caster = new(Constitution: 1, Magic: 3, Endurance: 1);

    static readonly (string Role, string Faction, string Skill, Spending Points)[] Heroes =
    [
        ("剑侠客", "大唐官府", "小试牛刀", Fighter),
        ("龙太子", "龙宫", "龙卷雨击", Caster),
        ("骨精灵", "阴曹地府", "阎罗令", Fighter),
    ];

    static readonly string[] GiftBeasts = ["神龙", "麒麟"], DivineTeam = ["超级彩虹", "超级神虎", "超级彩虹", "超级神兔"];

    readonly Effort _effort;
    readonly int _level;
    readonly Random _random;
    long _spent;

    public Party(Effort effort, int level, int seed)
    {
        (_effort, _level, _random) = (effort, level, new Random(seed));
        var hero = Heroes[seed % Heroes.Length];
        Save = Saves.New(hero.Role);
        Raise(Save.Character(), level, effort == Effort.Novice ? Fighter : hero.Points);
        foreach (var opened in PartnerSlots.Where(opened => opened <= level))
        {
            Recruit(opened);
        }

        foreach (var opened in PetSlots.Where(opened => opened <= level))
        {
            Adopt(opened);
        }

        if (effort >= Effort.Regular)
        {
            Study(hero.Faction, hero.Skill);
            Buy(Tactics.Revival, effort == Effort.Regular ? 5 : 50);
        }
        if (effort == Effort.Veteran)
        {
            Perfect(cultivation: 5);
        }

        if (effort == Effort.Champion)
        {
            Perfect(cultivation: 10);
        }
    }

    public SaveList Save { get; }

    /// <summary>The money it cost, without the gear that it has outgrown.</summary>
    public long Cost => _spent + Save.itemlist.Where(row => !row.InBag()).Sum(row => PriceOf(row.itemname));

    static sData Tables => Saves.Tables;

    /// <summary>The experience that a character needs to leave a level.</summary>
    public static int NeededAt(int level) => new Role(null!) { level = level }.levelup_exp;

    /// <summary>The level of a member that has fought beside the hero since its slot opened, and started at level 1.</summary>
    int LevelSince(int opened, Pet member, int most)
    {
        var experience = Enumerable.Range(opened, _level - opened).Sum(past => (long)NeededAt(past)) + NeededAt(_level) / 2;
        for (member.level = 1; member.level < most && experience >= member.levelup_exp; member.level++)
        {
            experience -= member.levelup_exp;
        }

        return member.level;
    }

    void Raise(rolecon row, int reached, Spending points)
    {
        Save.WithLevel(reached, row.rid).WithEquipment(reached, row.rid);
        (row.tizhi, row.moli, row.liliang, row.naili, row.mijie) = points.At(reached);
        if (_effort < Effort.Veteran)
        {
            Save.itemlist.RemoveAll(piece => piece.itemtable == ItemTables.Ornaments);
        }
    }

    // The first partner comes from the book in every new bag; the others from the market, which opens at lion level 1.
    void Recruit(int opened)
    {
        var row = Save.WithPartner(Pick(PlayableRole.All).Name).rolelist[^1];
        var (token, low, high) = opened == PartnerSlots[0] ? ("封神记", Xf.F11, Xf.F02 + Xf.F15)
            : _effort >= Effort.Veteran ? ("将军令", Xf.F02, Xf.F15)
            : ("招募令", Xf.F12, Xf.F13);
        _spent += PriceOf(token);
        Save.rolezzlist[^1] = new role_zz(null).ToRow(row.rid, usual => usual * Between(low, high));
        Raise(row, LevelSince(opened, new Role(null!), _level), Fighter);
    }

    void Adopt(int opened)
    {
        var gift = _effort >= Effort.Regular && opened == PetSlots[0];
        var beast = gift ? Pick(GiftBeasts) : _effort == Effort.Champion ? DivineTeam[Save.petlist.Count - 1] : null;
        var species = beast is null ? Pick(BestSpecies()) : Tables.pet_zizhi.First(row => row.pet == beast);
        var row = Save.WithPet(species.pet, LevelSince(opened, new Pet(null!), _level + Xi.I05)).petlist[^1];
        var casts = _effort >= Effort.Regular && species.fl_zz > 1.2 * species.gj_zz;
        (row.tizhi, row.moli, row.liliang, row.naili, row.mijie) = (casts ? Caster : Fighter).At(row.level);

        if (gift)
        {
            row.xing = Xi.I03;
        }
        else if (_effort == Effort.Novice)
        {
            PetHelp.Inherit(row, species, () => Between(Xf.F05, Xf.F02));
            (row.cz, row.skillstr) = (row.cz * Xf.F03, "");
        }
        else if (_effort == Effort.Veteran)
        {
            // Four variants make two stars, and four such pets stay within the tokens of a new game.
            PetHelp.Inherit(row, species, () => Xf.F06);
            (row.by, row.xing) = (2, VariantStars);
        }
        else if (_effort == Effort.Champion)
        {
            row.xing = DivineStars;
        }
    }

    /// <summary>The highest tier of ordinary species that the hero's level allows: wild ones for a novice, else the park's.</summary>
    List<pet_zizhi> BestSpecies()
    {
        bool OnOffer(pet_zizhi species) => _effort == Effort.Novice
            ? species.id <= LastWildSpeciesId
            : Tables.mapacter.Exists(npc => npc.mapname == "宠物公园" && npc.name == species.pet);

        var allowed = Tables.pet_zizhi.Where(row => row.canz <= _level && row.n > 0 && OnOffer(row));
        return [.. allowed.GroupBy(row => row.canz).MaxBy(tier => tier.Key)!];
    }

    void Study(string faction, string skill)
    {
        if (_level < FactionLevel)
        {
            return;
        }

        var row = Save.WithFaction(faction, 1).roleskilllist.First(row => row.name == skill);
        for (var left = SkillBudget; row.lev < _level && rSkill.UpgradeCost(row.lev).Money is var price && price <= left; row.lev++)
        {
            (left, _spent) = (left - price, _spent + price);
        }
    }

    void Perfect(int cultivation)
    {
        var totals = Save.maininfo;
        totals.dsz = LionLevel.Threshold(VeteranLionLevel - 1);
        totals.xl_gj = totals.xl_fy = totals.xl_fs = totals.xl_kf = cultivation;
        _spent += 4 * Enumerable.Range(1, cultivation).Sum(step => step * Xi.I04) / Xi.I01 * PriceOf("修炼果");

        // The fields of the record come in an order in which the tree opens.
        var points = Tables.afightbosslist.Count(boss => boss.lev <= _level - BossesBehind);
        foreach (var (index, talent) in RecordFields.Of(typeof(tfskill_s)).Index())
        {
            talent.SetValue(Save.tfskill, Math.Clamp(points - index * Xi.I03, 0, Xi.I03));
        }

        foreach (var pet in Save.petlist)
        {
            var wearable = Tables.bb_zhangbei.Where(row => row.lev <= pet.level && row.zlev <= VeteranLionLevel);
            foreach (var slot in wearable.GroupBy(row => row.type))
            {
                Save.Wear(-pet.pid, slot.MaxBy(row => row.lev)!.name);
            }
        }
    }

    void Buy(string name, int count)
    {
        Save.WithItem(name, count);
        _spent += count * PriceOf(name);
    }

    static long PriceOf(string name) => MarketShop.All.SelectMany(shop => ItemTables.Rows(Tables, shop.Table))
        .Where(row => row.name == name).Select(ItemAll.Of).First().price;

    float Between(float low, float high) => low + _random.NextSingle() * (high - low);

    T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>Where the five free points of each level go.</summary>
    readonly record struct Spending(int Constitution = 0, int Magic = 0, int Strength = 0, int Endurance = 0)
    {
        public (int, int, int, int, int) At(int level)
        {
            int With(int points) => Xi.I02 + (level - 1) * (1 + points);
            return (With(Constitution), With(Magic), With(Strength), With(Endurance), With(0));
        }
    }
}
