namespace Cloudroad.Game;

public static partial class FightRess
{
    /// <summary>Devices whose victories pay more. A device's code holds only digits, so these placeholders boost none.</summary>
    static readonly (string Code, bool MoneyToo)[] BoostedDevices = [("none1", true), ("none2", true), ("none3", false)];

    /// <summary>The device's code: the first five digits of its identifier.</summary>
    public static string getid() => AES2Helper.getid();

    /// <summary>
    /// Pays a victory's experience and money up to the cap, levels the pets and has the party recover; call it inside a
    /// <see cref="Save.Change"/>. Answers the most experience that a standing member was given, and leaves the money
    /// given, so that the log names what arrived.
    /// </summary>
    public static int updateexp(myGame game, SaveList sav, int exp, ref int money)
    {
        exp = Saturating.Multiply(exp, UseExperienceCharm(sav.maininfo));
        if (Array.Find(BoostedDevices, device => device.Code == getid()) is { Code: not null } boost)
        {
            exp = Saturating.Multiply(exp, Xi.I03);
            money = Saturating.Multiply(money, boost.MoneyToo ? Xi.I05 : 1);
        }
        money = Saturating.Gain(ref sav.maininfo.money, money);

        var gain = Saturating.Multiply(exp, Xi.I03 - 1);
        var given = 0;
        var recovery = new Recovery(sav.maininfo, game.maininfo);
        foreach (var member in Party(game))
        {
            var stands = member.currentHP > 0;
            if (stands && member.isrole)
            {
                var before = member.Experience;
                member.GainExperience(gain);
                given = Math.Max(given, member.Experience - before);
            }

            if (MemberRow.Of(sav, member) is not { } row)
            {
                continue;
            }

            recovery.Tend(member);
            if (stands && member.isrole)
            {
                Saturating.Gain(ref row.Experience, gain);
            }
            else if (stands)
            {
                given = Math.Max(given, Train(game, sav, member, row, gain));
            }

            StoreCondition(member, row);
        }
        recovery.ChargePools();
        return given;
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

    /// <summary>How far below the hero's level plus this a pet must stand to learn.</summary>
    public static int PetLevelMargin => Xi.I05;

    /// <summary>
    /// The highest level that a pet reaches: one that stands just below the margin over a hero at the level cap still
    /// learns, and a single win then takes it as many levels as the most experience that it can hold pays for.
    /// </summary>
    public static int HighestPetLevel
    {
        get
        {
            var (level, experience) = (MainInfo.MaxLevel + PetLevelMargin - 1, int.MaxValue);
            while (experience >= Pet.LevelCost(level))
            {
                experience -= Pet.LevelCost(level++);
            }

            return level;
        }
    }

    /// <summary>
    /// The most experience that a pet keeps at a level: a win levels it for as long as its experience pays for the next
    /// level, and one grown past the hero is given none.
    /// </summary>
    public static int MostExperienceKept(int level) => Math.Max(Pet.LevelCost(level) - 1, 0);

    // Unlike characters, whom the player levels, pets level at once; but one that has outgrown the hero learns nothing.
    // Answers the experience given.
    static int Train(myGame game, SaveList sav, Pet pet, MemberRow row, int gain)
    {
        if (pet.level >= game.Hero.level + PetLevelMargin)
        {
            return 0;
        }

        var before = pet.Experience;
        pet.GainExperience(gain);
        var given = pet.Experience - before;
        while (pet.Experience >= pet.levelup_exp)
        {
            pet.Experience -= pet.levelup_exp;
            Levelling.Raise(sav, pet, row);
            Restore(pet);
            Save.After(() => game.messpanel.addMes(MesState.xitong, $"恭喜，{pet.remarkname}升级了！"));
        }
        row.Experience = pet.Experience;
        return given;
    }
}
