/*
 * Resolves an attempt to capture a monster and, when it works, stores the monster as a row in the
 * save. dealFengyao checks target and mana and makes the roll; TryKeep then builds the row, has
 * IsTameable judge it and writes it. The mana is not taken here: the cost travels in smp, and
 * TurnDeal.Charge takes it when the result is shown, so a failed roll still costs.
 */
namespace Cloudroad.Game;

public sealed partial class fDataHelp
{
    /// <summary>The capture. A success (<c>shanbi</c>) is written to the save at once; none when the attempt is refused.</summary>
    public hitData? dealFengyao(FightDraw att, FightDraw enemy, string skillname)
    {
        // Refuses an own combatant and any fight other than map_enemy. Null means no result, so
        // nothing is charged.
        if (getEnemy(att, enemy, false) is not { ismy: false } target || Static_info.fightstyle != FightStyle.map_enemy)
        {
            return null;
        }

        // A level 30 monster costs 50 mana.
        var cost = target.Pet.level + 20;
        if (att.Pet.currentMP < cost)
        {
            return null;
        }

        var result = NewResult(att, target, skillname);
        // Has to be set before TryKeep, which puts it back to 0 when the write fails.
        result.smp = cost;
        // The roll comes first because TryKeep writes to the save; && keeps it from running after
        // a failed roll.
        result.shanbi = Luck.Roll() < Xi.I06 + LionLevel.Current && TryKeep(target.Pet, result);
        return result;
    }

    bool TryKeep(Pet monster, hitData attempt)
    {
        var species = dtData.getIt()?.FindSpecies(monster.name);
        if (species == null || Save.getIt() is not { } save)
        {
            return false;
        }

        var row = RowOf(monster, species);
        row.pid = RowIds.Next(save.petlist, pet => pet.pid, first: 2);
        // Judged before the write, so a refused monster leaves the save unchanged. The cost stays.
        if (!IsTameable(row, monster.chengzhang_z, species))
        {
            return false;
        }

        if (!Save.Change(sav => sav.petlist.Add(row)))
        {
            // A write that fails costs nothing, as anywhere else: the caster keeps its mana.
            attempt.smp = 0;
            return false;
        }

        // Only after the write has succeeded does the monster in battle take the id of its row.
        monster.id = row.pid;
        return true;
    }

    bool IsTameable(petcon row, float growth, pet_zizhi species)
    {
        // The five attributes together may not exceed the points for the level. This stands before
        // the variant test, so it binds variants too.
        if (row.tizhi + row.moli + row.liliang + row.mijie + row.naili > LevelPoints.AllBy(row.level))
        {
            return false;
        }

        // Variants skip the hero's level and the species limits below.
        if (row.by == PetHelp.Variant)
        {
            return true;
        }

        // A value equal to its limit passes; a single one above it refuses the capture.
        return game.Hero.level >= species.canz
            && row.gj_z <= species.gj_zz && row.fy_z <= species.fy_zz && row.tili_z <= species.tl_zz
            && row.fali_z <= species.fl_zz && row.dubi_z <= species.db_zz && row.sudu_z <= species.sd_zz
            && growth <= Cells.Float(species.cz);
    }

    /// <summary>
    /// Leaves pid unset for TryKeep to fill in. Attributes lose their fractions, and a skill is
    /// kept only if its name occurs in the species' skill text.
    /// </summary>
    static petcon RowOf(Pet monster, pet_zizhi species) => new()
    {
        idkey = monster.idkey,
        petname = monster.name,
        petremark = monster.by < PetHelp.Baby ? monster.remarkname : monster.name + "宝宝",
        by = monster.by,
        level = monster.level,
        tizhi = (int)monster.gettizhi(),
        moli = (int)monster.getmoli(),
        liliang = (int)monster.getliliang(),
        naili = (int)monster.getnaili(),
        mijie = (int)monster.getmijie(),
        curhp = monster.currentHP,
        // Enemies cast on credit; the debt does not follow them into the party.
        curmp = Math.Max(0, monster.currentMP),
        gj_z = monster.gongji_z,
        fy_z = monster.fangyu_z,
        tili_z = monster.tili_z,
        fali_z = monster.fali_z,
        dubi_z = monster.dubi_z,
        sudu_z = monster.sudu_z,
        cz = monster.chengzhang_z,
        skillstr = Cells.NamesText(monster.skillList.Select(skill => skill.skillname).Where((species.skill ?? "").Contains)),
    };
}
