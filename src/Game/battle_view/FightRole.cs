namespace Cloudroad.Game;

/// <summary>A combatant's identity and its eight battle sheets.</summary>
public sealed class FightRole
{
    /// <summary>Sabres whose names do not say so.</summary>
    static readonly string[] wuqij = ["冷月", "屠龙", "血刃", "偃月青龙", "晓风残月", "斩妖泣血", "业火三灾", "鸣鸿"];

    /// <summary>A figure without a table row is invisible, but has just enough frames to fight.</summary>
    static readonly SpriteSheet Blank = new(null, frames: 2);

    /// <summary>The role or species, which also names the sounds.</summary>
    public readonly string rolename;
    public readonly Pet pet;
    /// <summary>A party character, not a pet or an enemy.</summary>
    public readonly bool isRole;
    /// <summary>Where it stands.</summary>
    public readonly Vector2 location;
    /// <summary>Being hit, idle, falling, defending, swinging, running back, running to the target, casting.</summary>
    public readonly Pose bjz, dz, dd, fy, gj, ph, pq, sf;

    public FightRole(myGame game, string rolenam, Vector2 location, Pet pet, bool isRole, sData data)
    {
        (rolename, this.location, this.pet, this.isRole) = (rolenam, location, pet, isRole);

        string look = isRole && rolenam == "剑侠客" && IsSabre(WeaponOverlay.Worn(game, pet.id)) ? "剑侠客_刀" : rolenam;
        var role = isRole ? data.role_sys.Find(row => row.rolename == look) : null;
        IEnumerable<pet_sys> family = pet.by == 2 ? data.pet_sys_by : data.pet_sys;
        var species = isRole ? null : family.FirstOrDefault(row => row.petname == look);
        if (role == null && species == null)
            Diagnostics.Report($"no battle figure is listed for \"{look}\"");

        (bjz, dz, dd, fy) = (Load(wqState.bjz), Load(wqState.dz), Load(wqState.dd), Load(wqState.fy));
        (ph, pq) = (Load(wqState.ph), Load(wqState.pq));
        (gj, sf) = (Load(wqState.gj, species?.gjbs), Load(wqState.sf, species?.sfbs));

        Pose Load(wqState action, string? scale = null)
        {
            var (picture, cells) = (role, species) switch
            {
                ({ } row, _) => (assetSourse_role.Load(ActionSheets.Path($"Assets/人物/{look}", action)), ActionSheets.CellsOf(row)),
                (_, { } row) => (assetSourse_bb.Load(ActionSheets.Path(FolderOf(row), action)), ActionSheets.CellsOf(row)),
                _ => (null, null),
            };
            var sheet = cells == null ? Blank : SpriteSheet.FromCell(picture, cells[(int)action], isRole ? 4 : 2).Tinted(pet.vcolor);
            return new Pose(action, sheet, string.IsNullOrEmpty(scale) ? 1 : Cells.Float(scale));
        }
    }

    /// <summary>Gives back the memory of the sheets.</summary>
    public void dispos()
    {
        foreach (var pose in (Pose[])[bjz, dz, dd, fy, gj, ph, pq, sf])
            pose.Sheet.Picture?.Release();
    }

    string FolderOf(pet_sys row) => $"Assets/{(pet.by == 2 ? "by" : "BB")}/{row.id}";

    static bool IsSabre(Items? weapon) => weapon != null && (weapon.item_name.EndsWith('刀') || wuqij.Contains(weapon.item_name));
}
