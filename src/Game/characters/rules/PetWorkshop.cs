namespace Cloudroad.Game;

/// <summary>The four ways of remaking a pet. Each tells the player its outcome, and answers whether it took place.</summary>
public static class PetWorkshop
{
    public const string Dew = "金柳露", SuperDew = "超级金柳露";

    /// <summary>A refining bonus raises no aptitude above this many times the species' own.</summary>
    const int AptitudeCap = 3;

    const int LevelsPerStar = 20;

    /// <summary>
    /// The most stars of a pet. A star-up asks only for the level of the next star, so the stars stop where the highest
    /// level of a pet does; the five stars of the gift pet lie below that.
    /// </summary>
    public static int MostStars => FightRess.HighestPetLevel / LevelsPerStar;

    /// <summary>
    /// The most an aptitude reaches on any pet: a refining bonus stops at <see cref="AptitudeCap"/> times the species' own,
    /// which is more than a variant's factor and a wild variant's best roll give, and a refining without a bonus stays
    /// between the two pets, who may be of two species.
    /// </summary>
    public static int MostOf(Aptitude aptitude, sData data) =>
        (int)(Math.Max(AptitudeCap, Xf.F06) * data.pet_zizhi.Select(aptitude.OfSpecies).DefaultIfEmpty(0).Max());

    /// <summary>
    /// The most growth any pet has: a species' own, which an ordinary roll and a wild pet's never pass, and a refining that
    /// draws between two pets' keeps, of whatever species they are; no bonus of a refining touches growth.
    /// </summary>
    public static double MostGrowth(sData data) =>
        data.pet_zizhi.Select(species => (double)(Cells.Float(species.cz) * Math.Max(1, Xf.F02))).DefaultIfEmpty(0).Max();

    /// <summary>Draws the first pet's aptitudes, growth and skills anew from both, and gives up the second.</summary>
    public static bool Refine(myGame game, Pet first, Pet second)
    {
        if (first.by != PetHelp.Baby || second.by != PetHelp.Baby)
        {
            return Refusal.Tell("野生及变异宠物无法炼妖！");
        }

        return dtData.getIt() is { } data && Save.Try(save =>
        {
            if (save.FindPet(first.id) is not { } row || save.FindPet(second.id) is not { } other)
            {
                return Refusal.Tell("炼妖失败！");
            }

            Blend(row, other);
            var spread = LionLevel.Current + game.maininfo.tf_ly;
            if (spread > 0 && data.FindSpecies(row.petname) is { } species)
            {
                Vary(row, species, spread);
            }

            var skills = Cells.Names(row.skillstr).Union(Cells.Names(other.skillstr));
            row.skillstr = Cells.NamesText(skills.Where(_ => Luck.Roll() < Xi.I08));
            TakeEndowment(first, row, data);
            Save.Toast("炼妖成功！获得" + first.name);
            return PetHelp.Remove(game, second.id);
        });
    }

    /// <summary>Uses up a book, whose skill joins the pet's or takes the place of one.</summary>
    public static bool Teach(Pet pet, Items book)
    {
        if (pet.HasSkill(Comprehension.SkillOf(book.effect)))
        {
            return Refusal.Tell("宠物已有该技能！");
        }

        if (Save.getIt() is null || dtData.getIt() is not { } data)
        {
            return Refusal.Tell("网络繁忙，请稍后再试。");
        }

        return Save.Try(save =>
        {
            if (Bag.Find(save, book.id) is not { itemname: ItemNames.SkillBook } bookRow || save.FindPet(pet.id) is not { } row
                || Comprehension.SkillOf(bookRow.itemeffect) is not { Length: > 0 } skill)
            {
                return false;
            }

            var known = Cells.Names(row.skillstr).Length;
            if (known == 0)
            {
                pet.skillList.Add(new PetSkill(pet.game, skill, data));
            }
            else if (known == pet.skillList.Count && data.FindSpecies(row.petname) is { } species)
            {
                MathHelp.getDS_skill(pet.game, data, pet.skillList, skill, isadd: Cells.Names(species.skill).Length > known);
            }
            else
            {
                return false;
            }

            row.skillstr = Cells.NamesText(pet.skillList.Select(entry => entry.skillname));
            Save.Toast("宠物打书成功！");
            return Bag.TakeOne(save, bookRow.tid);
        });
    }

    /// <summary>Uses up one dew to make the pet a baby of level 1, rolled anew from its species. It keeps its stars.</summary>
    public static bool Rebirth(Pet pet, Items dew)
    {
        const string Failed = "使用失败！";
        if (Save.getIt() is not { } save || dtData.getIt() is not { } data)
        {
            return false;
        }

        if (save.FindPet(pet.id) is not { } row || Bag.Find(save, dew.id) is not { } stack
            || data.FindSpecies(row.petname) is not { } species || stack.itemname != (species.canz < Xi.I22 ? Dew : SuperDew))
        {
            return Refusal.Tell(Failed);
        }

        return stack.itemnum > 0 && (Save.Change(_ =>
        {
            ReturnToBirth(pet, row);
            PetHelp.Roll(row, species);
            TakeEndowment(pet, row, data);
            Bag.TakeOne(save, stack.tid);
            Save.Toast("使用成功！");
        }) || Refusal.Tell(Failed));
    }

    /// <summary>Gives up the second pet for one more star on the first.</summary>
    public static bool StarUp(myGame game, Pet? first, Pet? second)
    {
        if (first is not { by: >= PetHelp.Baby } || second is not { by: >= PetHelp.Baby }
            || first.name != second.name || first.xing != second.xing)
        {
            return Refusal.Tell("需要同种宠物同星级的宝宝，合成后主宠增加一颗星，副宠消失，主宠资质提升10%！！！");
        }

        var needed = LevelsPerStar * (first.xing + 1);
        if (first.level < needed)
        {
            return Refusal.Tell($"主宠物等级不足，需要等级{needed}");
        }

        return Save.Try(save =>
        {
            if (save.FindPet(first.id) is not { } row || save.FindPet(second.id)?.xing != row.xing)
            {
                return false;
            }

            first.xing = ++row.xing;
            Save.Toast("升星成功！");
            return PetHelp.Remove(game, second.id);
        });
    }

    static void Blend(petcon row, petcon other)
    {
        foreach (var aptitude in Aptitude.AsRefined)
        {
            var (own, others) = (aptitude.OfRow(row), aptitude.OfRow(other));
            aptitude.OfRow(row) = Rng.Range(Math.Min(own, others), Math.Max(own, others));
        }

        row.cz = Rng.Range((float)Math.Min(row.cz, other.cz), (float)Math.Max(row.cz, other.cz));
    }

    /// <summary>Moves each aptitude up or down by at most <paramref name="spread"/> percent.</summary>
    static void Vary(petcon row, pet_zizhi species, int spread)
    {
        foreach (var aptitude in Aptitude.AsRefined)
        {
            var varied = (int)(aptitude.OfRow(row) * Rng.Range(Xi.I01 - spread, Xi.I01 + spread) * Xf.F04);
            aptitude.OfRow(row) = Math.Min(varied, AptitudeCap * aptitude.OfSpecies(species));
        }
    }

    static void ReturnToBirth(Pet pet, petcon row)
    {
        pet.by = row.by = PetHelp.Baby;
        pet.level = row.level = 1;
        pet.Experience = row.exp = pet.qianli = row.qianli = 0;
        pet.currentHP = row.curhp = pet.currentMP = row.curmp = RoleHelp.StartingPool;
        foreach (var trait in Trait.All)
        {
            trait.OfPet(row) = LevelPoints.Start;
            trait.Add(pet, LevelPoints.Start - trait.Base(pet));
        }
    }

    /// <summary>Gives the running pet the aptitudes, growth and skills of its row.</summary>
    static void TakeEndowment(Pet pet, petcon row, sData data)
    {
        Array.ForEach(Aptitude.All, aptitude => aptitude.Set(pet, aptitude.OfRow(row)));
        pet.chengzhang_z = (float)row.cz;
        pet.skillList.Clear();
        pet.skillList.AddRange(Cells.Names(row.skillstr).Select(name => new PetSkill(pet.game, name, data)));
    }
}
