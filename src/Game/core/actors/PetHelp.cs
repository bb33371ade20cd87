namespace Cloudroad.Game;

/// <summary>
/// Makes and removes the player's pets, and builds pets from their save rows. A creator answers null on failure;
/// its caller adds the pet to the roster.
/// </summary>
public static partial class PetHelp
{
    /// <summary>The values of <see cref="Pet.by"/> for pets that are not wild.</summary>
    public const int Baby = 1, Variant = 2;

    /// <summary>A perfect pet: the species' own aptitudes and growth, and all its skills.</summary>
    public static Pet? CreatPet_prefect(myGame game, string petname) =>
        Create(game, petname, Baby, (row, species) => Inherit(row, species));

    /// <summary>A perfect variant, whose aptitudes are raised by the variant factor.</summary>
    public static Pet? CreatPet_by_prefect(myGame game, string petname) =>
        Create(game, petname, Variant, (row, species) => Inherit(row, species, () => Xf.F06));

    /// <summary>An ordinary pet: rolled aptitudes and growth, and each of the species' skills by chance.</summary>
    public static Pet? CreatPet_non(myGame game, string petname) => Create(game, petname, Baby, Roll);

    /// <summary>Gives a row the luck of an ordinary pet of its species.</summary>
    public static void Roll(petcon row, pet_zizhi species)
    {
        Inherit(row, species, () => Rng.Range(Xf.F05, Xf.F02));
        row.cz = (float)row.cz * Rng.Range(Xf.F03, Xf.F02);
        row.skillstr = Cells.NamesText(Cells.Names(species.skill).Where(_ => Luck.Roll() < Xi.I12));
    }

    /// <summary>Builds the running pet of a save row, without its gear.</summary>
    public static Pet petconTopet(myGame game, petcon item, sData dt)
    {
        var pet = new Pet(game)
        {
            id = item.pid,
            idkey = Pet.NewKey(),
            level = item.level,
            name = item.petname ?? "",
            remarkname = item.petremark ?? "",
            tizhi = item.tizhi,
            moli = item.moli,
            liliang = item.liliang,
            naili = item.naili,
            mijie = item.mijie,
            qianli = item.qianli,
            Experience = item.exp,
            jhp = item.jhp,
            jmp = item.jmp,
            jshanghai = item.jshanghai,
            jsudu = item.jsudu,
            jfangyu = item.jfangyu,
            jlingli = item.jlingli,
            islock = item.islock,
            gongji_z = item.gj_z,
            fangyu_z = item.fy_z,
            tili_z = item.tili_z,
            fali_z = item.fali_z,
            dubi_z = item.dubi_z,
            sudu_z = item.sudu_z,
            chengzhang_z = (float)item.cz,
            by = item.by,
            jie = item.jie,
            xing = item.xing,
            currentHP = item.curhp,
            currentMP = item.curmp,
            fight_level = item.canzhan_lev,
            skillList = [.. Cells.Names(item.skillstr).Select(skill => new PetSkill(game, skill, dt))],
        };
        pet.QuitUnlessLoaded(item.level, item.exp, item.qianli);
        return pet;
    }

    /// <summary>The row of a pet at level 1 with the save's next id, as yet without aptitudes and not in the save.</summary>
    public static petcon NewRow(SaveList sav, string petname, int by) => new()
    {
        pid = RowIds.Next(sav.petlist, pet => pet.pid, first: 2),
        level = 1,
        petname = petname,
        petremark = petname,
        by = by,
        curhp = RoleHelp.StartingPool,
        curmp = RoleHelp.StartingPool,
        tizhi = LevelPoints.Start,
        moli = LevelPoints.Start,
        liliang = LevelPoints.Start,
        naili = LevelPoints.Start,
        mijie = LevelPoints.Start,
    };

    /// <summary>
    /// Gives a row its species' growth, skills and aptitudes, each aptitude times a fresh <paramref name="factor"/>.
    /// </summary>
    public static void Inherit(petcon row, pet_zizhi species, Func<float>? factor = null)
    {
        int Aptitude(int ofSpecies) => factor is null ? ofSpecies : (int)(ofSpecies * factor());

        row.gj_z = Aptitude(species.gj_zz);
        row.fy_z = Aptitude(species.fy_zz);
        row.tili_z = Aptitude(species.tl_zz);
        row.fali_z = Aptitude(species.fl_zz);
        row.dubi_z = Aptitude(species.db_zz);
        row.sudu_z = Aptitude(species.sd_zz);
        row.cz = Cells.Float(species.cz);
        row.skillstr = Cells.NamesText(Cells.Names(species.skill));
    }

    static Pet? Create(myGame game, string petname, int by, Action<petcon, pet_zizhi> endow) => Save.Make(sav =>
    {
        if (dtData.getIt() is not { } dt)
        {
            return null;
        }

        var row = NewRow(sav, petname, by);
        if (dt.FindSpecies(petname) is { } found)
        {
            endow(row, found);
        }

        sav.petlist.Add(row);
        return petconTopet(game, row, dt);
    });
}
