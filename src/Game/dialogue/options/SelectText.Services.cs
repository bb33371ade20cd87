namespace Cloudroad.Game;

// What NPCs do for the party itself.
public sealed partial class SelectText
{
    const int InnPrice = 1000, ApprenticeLevel = 10;

    /// <summary>The deed that counts the free divine beast. No title asks for it.</summary>
    const string FreeBeastDeed = "领取神兽";

    /// <summary>Heals every pet, for a tenth of the HP and MP that were missing or for all the money there is.</summary>
    public void petallHP() => Save.Change(sav =>
    {
        var missing = game.mainScreen.petpanel.petList.Sum(pet => Heal(sav, pet));
        var price = (int)Math.Min(missing / 10, Math.Max(sav.maininfo.money, 0));
        sav.maininfo.money -= price;
        Save.Toast($"治疗完成，消耗金钱{price}");
    });

    /// <summary>Heals every character and pet for a fixed price.</summary>
    public void roleallHP() => Save.Change(sav =>
    {
        if (sav.maininfo.money < InnPrice)
        {
            return;
        }

        foreach (var member in game.mainScreen.rolepanel.rolelist.Concat(game.mainScreen.petpanel.petList))
        {
            Heal(sav, member);
        }

        sav.maininfo.money -= Xi.I04;
        Save.Toast($"治疗完成，消耗金钱{InnPrice}");
    });

    /// <summary>Has the hero join a faction and learn its skills at level 1.</summary>
    public void baishi(string meipai) => Save.Change(sav =>
    {
        if (meipai.Length == 0 || dtData.getIt() is not { } data)
        {
            return;
        }

        if (sav.FindHero() is not { level: >= ApprenticeLevel } row)
        {
            Refusal.Tell("等你到10级再来吧");
            return;
        }

        if (!string.IsNullOrEmpty(row.menpai))
        {
            Refusal.Tell("发生错误");
            return;
        }

        UseItem.ForgetSkills(sav, Hero, row);
        var id = RowIds.Next(sav.roleskilllist, skill => skill.id);
        sav.roleskilllist.AddRange(data.role_skill.Where(skill => skill.mname == meipai)
            .Select(skill => new roleskills { id = id, rid = row.rid, name = skill.skillname, lev = 1 }));
        Hero.menpai = row.menpai = meipai;
        Hero.skilllist.Clear();
        Hero.skilllist.AddRange(RoleHelp.SkillsOf(game, row.rid, sav, data));
        Save.Toast("拜师成功，继续努力！");
    });

    /// <summary>Answers the HP and MP that were missing. A member without a row is left alone.</summary>
    static long Heal(SaveList sav, Pet member)
    {
        if (MemberRow.Of(sav, member) is not { } row)
        {
            return 0;
        }

        var missing = (long)member.HP - member.currentHP + member.MP - member.currentMP;
        row.HP = member.currentHP = member.HP;
        row.MP = member.currentMP = member.MP;
        return missing;
    }

    /// <summary>
    /// A divine beast of five stars, for a player who owns no pet, once: it is worth a stack of tokens when given back, or
    /// a change of faction, and either leaves the roster empty again. The gift is counted among the deeds, so that a save
    /// keeps its format; one from before the count reads as not yet given, and may take one more.
    /// </summary>
    void GrantFirstPet(string species) => Save.Change(sav =>
    {
        if (sav.petlist.Count > 0)
        {
            Refusal.Tell("你已经有宠物了!!");
        }
        else if (sav.task_numlist.Exists(row => row.tskname == FreeBeastDeed && row.num > 0))
        {
            Refusal.Tell(Refusal.BeastAlreadyTaken);
        }
        else if (Adopt(PetHelp.CreatPet_prefect(game, species)) is { } pet)
        {
            pet.xing = sav.petlist[0].xing = Xi.I03;
            Tally.Task(sav, FreeBeastDeed);
            Save.Toast("领取获得", $"五星超级{species}", "!!");
        }
    });

    /// <summary>Adds a pet that was just made, if it was, to the roster.</summary>
    Pet? Adopt(Pet? pet)
    {
        if (pet is not null)
        {
            pet.isfriend = true;
            game.mainScreen.petpanel.petList.Add(pet);
        }

        return pet;
    }

    /// <summary>For a divine beast, takes back the hero's faction, skills, points and talents. It shows at the next start.</summary>
    void LeaveFaction(int petId) => Save.Change(sav =>
    {
        if (sav.FindHero() is not { } row || !sav.petlist.Exists(pet => pet.pid == petId && DivineBeasts.IsOne(pet.petname))
            || !PetHelp.Remove(game, petId))
        {
            return;
        }

        row.menpai = "";
        LevelPoints.Reset(MemberRow.Of(row));
        UseItem.ResetTalents(sav, Hero, row);
        UseItem.ForgetSkills(sav, Hero, row);
        Save.Toast("操作成功，重进游戏后可以重新选择门派了。");
    });

    /// <summary>Starts the fight against a faction's chief disciple. Only a victory is paid for.</summary>
    void Challenge(string disciple)
    {
        if (disciple.Length > 0 && game.maininfo.mg >= Xi.I01)
        {
            TaskEnemyCreat.creatMenpai_fight(game, disciple);
        }
        else
        {
            Refusal.Tell("门派贡献不足！");
        }
    }
}
