namespace Cloudroad.Game;

/// <summary>Makes partners, and builds characters from their save rows.</summary>
public static class RoleHelp
{
    /// <summary>The HP and MP stored for a new character or pet; reading clamps them to its maxima.</summary>
    internal const int StartingPool = 300;

    /// <summary>
    /// Stores and builds a partner of recruitment grade 1 to 3; null on failure. The caller adds it to the roster.
    /// </summary>
    public static Role? CreatRole(myGame game, string name, int ros) => Save.Make(sav =>
    {
        if (dtData.getIt() is not { } dt)
        {
            return null;
        }

        var row = NewRow(RowIds.Next(sav.rolelist, role => role.rid, first: 2), name, name);
        sav.rolezzlist.Add(creatRolezz(row.rid, ros));
        sav.rolelist.Add(row);
        return roleconTorole(game, row, sav, dt);
    });

    /// <summary>What each multiplier of a partner of recruitment grade 1 to 3 is drawn from, times its default.</summary>
    static readonly (float Low, float High)[] Grades = [(Xf.F12, Xf.F13), (Xf.F02, Xf.F15), (Xf.F11, Xf.F02 + Xf.F15)];

    /// <summary>The most a partner's multiplier is drawn at, times its default; nothing raises it after.</summary>
    public static float MostRecruited => Grades.Max(grade => grade.High);

    /// <summary>Rolls the multipliers of a new character of grade <paramref name="ros"/>.</summary>
    public static rolezz_sav creatRolezz(int rid, int ros) => ros is >= 1 and <= 3
        ? new role_zz(null).ToRow(rid, byDefault => Rng.Range(Grades[ros - 1].Low, Grades[ros - 1].High) * byDefault)
        : new() { rid = rid };

    /// <summary>Builds the running character of a save row.</summary>
    public static Role roleconTorole(myGame game, rolecon con, SaveList sav, sData dt)
    {
        var role = new Role(game)
        {
            id = con.rid,
            zz = new role_zz(sav.rolezzlist.Find(row => row.rid == con.rid)),
            idkey = Pet.NewKey(),
            isrole = true,
            level = con.level,
            name = con.rolename ?? "",
            remarkname = con.roleremark ?? "",
            tizhi = con.tizhi,
            moli = con.moli,
            liliang = con.liliang,
            naili = con.naili,
            mijie = con.mijie,
            qianli = con.qianli,
            Experience = con.exp,
            jn_num = con.skillnum,
            currentHP = con.curhp,
            currentMP = con.curmp,
            menpai = con.menpai ?? "",
            isz = con.isz,
            dujie = con.dujie,
            skilllist = SkillsOf(game, con.rid, sav, dt),
        };
        role.QuitUnlessLoaded(con.level, con.exp, con.qianli);
        return role;
    }

    /// <summary>The entries of a character's learned skills, each at its place in the skill window.</summary>
    public static List<rSkill> SkillsOf(myGame game, int rid, SaveList sav, sData dt) =>
    [
        .. sav.roleskilllist
            .Where(row => row.rid == rid)
            .Select((row, place) => new rSkill(game, row.name, RoleSkillPanelLayout.Skills.ElementAtOrDefault(place), rid, sav, dt)),
    ];

    /// <summary>The row of a character at level 1.</summary>
    public static rolecon NewRow(int rid, string rolename, string remark) => new()
    {
        rid = rid,
        rolename = rolename,
        roleremark = remark,
        level = 1,
        tizhi = LevelPoints.Start,
        moli = LevelPoints.Start,
        liliang = LevelPoints.Start,
        naili = LevelPoints.Start,
        mijie = LevelPoints.Start,
        curhp = StartingPool,
        curmp = StartingPool,
        isz = 1,
    };
}
