namespace Cloudroad.Game;

public static partial class FightRess
{
    /// <summary>Devices whose victories pay more. A device's code holds only digits, so these placeholders boost none.</summary>
    static readonly (string Code, bool MoneyToo)[] BoostedDevices = [("none1", true), ("none2", true), ("none3", false)];

    /// <summary>The device's code: the first five digits of its identifier.</summary>
    public static string getid() => AES2Helper.getid();

    /// <summary>
    /// Pays a victory's experience and money, levels the pets and has the party recover; call it inside a
    /// <see cref="Save.Change"/>. Answers the experience of each standing member, and leaves the money paid.
    /// </summary>
    public static int updateexp(myGame game, SaveList sav, int exp, ref int money)
    {
        exp = Saturating.Multiply(exp, UseExperienceCharm(sav.maininfo));
        if (Array.Find(BoostedDevices, device => device.Code == getid()) is { Code: not null } boost)
        {
            exp = Saturating.Multiply(exp, Xi.I03);
            money = Saturating.Multiply(money, boost.MoneyToo ? Xi.I05 : 1);
        }
        Saturating.Gain(ref sav.maininfo.money, money);

        int gain = Saturating.Multiply(exp, Xi.I03 - 1);
        var recovery = new Recovery(sav.maininfo, game.maininfo);
        foreach (Pet member in Party(game))
        {
            bool stands = member.currentHP > 0;
            if (HasRow(sav, member))
                recovery.Tend(member);
            if (stands)
                Teach(game, sav, member, gain);
            StoreCondition(sav, member);
        }
        recovery.ChargePools();
        return gain;
    }

    /// <summary>Uses up one battle of triple experience, else one of double, and answers the factor.</summary>
    static int UseExperienceCharm(maininfo_s totals)
    {
        if (totals.exp3 > 0)
        {
            totals.exp3--;
            return 3;
        }
        if (totals.exp2 > 0)
        {
            totals.exp2--;
            return 2;
        }
        return 1;
    }

    // Characters keep their experience until the player levels them; pets level at once, unless they have outgrown the hero.
    static void Teach(myGame game, SaveList sav, Pet member, int gain)
    {
        if (member is Role)
        {
            member.GainExperience(gain);
            if (RoleRow(sav, member) is { } role)
                Saturating.Gain(ref role.exp, gain);
        }
        else if (PetRow(sav, member) is { } row)
        {
            if (member.level < game.mainScreen.rolepanel.zrole.level + Xi.I05)
            {
                member.GainExperience(gain);
                while (member.Experience >= member.levelup_exp)
                    LevelUp(game, member, row, sav.auto_attlist.Find(plan => plan.pid == member.id && !plan.isrole) ?? new());
            }
            row.exp = member.Experience;
        }
    }

    static void LevelUp(myGame game, Pet pet, petcon row, auto_att plan)
    {
        const int MostPlanned = 5;

        pet.Experience -= pet.levelup_exp;
        pet.level++;
        row.level++;
        Raise(pet, row, new() { tizhi = 1, moli = 1, liliang = 1, naili = 1, minjie = 1 });

        int[] planned = [plan.tizhi, plan.moli, plan.liliang, plan.naili, plan.minjie];
        if (planned.All(points => points is >= 0 and <= MostPlanned) && planned.Sum() <= MostPlanned)
        {
            Raise(pet, row, plan);
            pet.qianli += Xi.I03 - planned.Sum();
            row.qianli += Xi.I03 - planned.Sum();
        }

        Restore(pet);
        Save.After(() =>
        {
            if (game.mainScreen.petpanel.selectPet?.id == pet.id)
                game.mainScreen.petpanel.setinitpet();
            game.messpanel.addMes(MesState.xitong, $"恭喜，{pet.remarkname}升级了！");
        });
    }

    static void Raise(Pet pet, petcon row, auto_att points)
    {
        pet.bbaddtizhi(points.tizhi);
        pet.bbaddmoli(points.moli);
        pet.bbaddliliang(points.liliang);
        pet.bbaddnaili(points.naili);
        pet.bbaddmijie(points.minjie);
        row.tizhi += points.tizhi;
        row.moli += points.moli;
        row.liliang += points.liliang;
        row.naili += points.naili;
        row.mijie += points.minjie;
    }
}
