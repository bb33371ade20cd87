namespace Cloudroad.Game;

/// <summary>One of a pet's six aptitudes, wherever it is kept: on the running pet, in its save row and in its species' row.</summary>
/// <param name="Weight">Its share in the pet's score.</param>
public sealed record Aptitude(
    Func<Pet, int> Of, Action<Pet, int> Set, Column<petcon> OfRow, Func<pet_zizhi, int> OfSpecies, Func<float> Weight)
{
    /// <summary>Attack, defence, stamina, magic, speed and dodge, as the pet window lists them.</summary>
    public static readonly Aptitude[] All =
    [
        new(pet => pet.gongji_z, (pet, n) => pet.gongji_z = n, row => ref row.gj_z, kind => kind.gj_zz, () => Xf.F19),
        new(pet => pet.fangyu_z, (pet, n) => pet.fangyu_z = n, row => ref row.fy_z, kind => kind.fy_zz, () => Xf.F20),
        new(pet => pet.tili_z, (pet, n) => pet.tili_z = n, row => ref row.tili_z, kind => kind.tl_zz, () => Xf.F01),
        new(pet => pet.fali_z, (pet, n) => pet.fali_z = n, row => ref row.fali_z, kind => kind.fl_zz, () => Xf.F01),
        new(pet => pet.sudu_z, (pet, n) => pet.sudu_z = n, row => ref row.sudu_z, kind => kind.sd_zz, () => Xf.F07),
        new(pet => pet.dubi_z, (pet, n) => pet.dubi_z = n, row => ref row.dubi_z, kind => kind.db_zz, () => Xf.F07),
    ];

    /// <summary>The order of refining's draws: stamina first.</summary>
    public static readonly Aptitude[] AsRefined = [All[2], All[0], All[1], .. All[3..]];

    /// <summary>One number for a pet's worth, from its aptitudes, stars, skills and growth.</summary>
    public static int Score(Pet pet) =>
        (int)(pet.getChengzhang() * Points(pet, static (aptitude, pet) => aptitude.Of(pet), pet.xing, pet.skillList.Count));

    /// <summary>The score that titles ask for: of the save row, not cut to a whole number, and with no skill counting as one.</summary>
    public static double Score(petcon row) =>
        row.cz * Points(row, static (aptitude, row) => aptitude.OfRow(row), row.xing, (row.skillstr ?? "").Split('、').Length);

    /// <summary>What the pet's stars add to this aptitude.</summary>
    public int StarBonus(Pet pet) => (int)(Xf.F01 * (Of(pet) * pet.xing));

    static float Points<T>(T pet, Func<Aptitude, T, int> valueOf, int stars, int skills)
    {
        var starFactor = stars * Xf.F01 + 1;
        var sum = 0f;
        foreach (var aptitude in All)
        {
            sum += aptitude.Weight() * (valueOf(aptitude, pet) * starFactor);
        }

        return sum + skills * Xi.I08;
    }
}
