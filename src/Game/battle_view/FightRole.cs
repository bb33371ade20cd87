namespace Cloudroad.Game;

/// <summary>A combatant's identity and its eight battle sheets.</summary>
public sealed class FightRole
{
    /// <summary>Sabres whose names do not say so.</summary>
    static readonly string[] wuqij = ["冷月", "屠龙", "血刃", "偃月青龙", "晓风残月", "斩妖泣血", "业火三灾", "鸣鸿"];

    /// <summary>A figure without a table row is invisible, but has just enough frames to fight.</summary>
    static readonly SpriteSheet Blank = new(null, frames: 2);

    /// <summary>What a figure keeps clear below the screen's top: a dodge lifts an enemy by that much.</summary>
    const int TopMargin = 20;

    /// <summary>How far a tall figure may be lowered; further down it would hide behind the row in front.</summary>
    const int MostLowering = 40;

    /// <summary>The role or species, which also names the sounds.</summary>
    public readonly string rolename;
    public readonly Pet pet;
    /// <summary>A party character, not a pet or an enemy.</summary>
    public readonly bool isRole;
    /// <summary>Where it stands.</summary>
    public readonly Vector2 location;

    /// <summary>Where its feet are drawn beside its <see cref="location"/>: lower where a tall figure would reach above the screen.</summary>
    public Vector2 DrawnPoint { get; private set; }

    /// <summary>The size it is drawn at beside its full size: below 1 where lowering alone would not bring its head on the screen.</summary>
    public float DrawnScale { get; private set; } = 1;

    /// <summary>One for each battle action, in the order of <see cref="wqState"/>.</summary>
    Pose[] _poses;

    public FightRole(myGame game, string rolenam, Vector2 location, Pet pet, bool isRole, sData data)
    {
        (rolename, this.location, this.pet, this.isRole) = (rolenam, location, pet, isRole);
        var look = isRole && rolenam == "剑侠客" && IsSabre(WeaponOverlay.Worn(game, pet.id)?.item_name) ? "剑侠客_刀" : rolenam;
        _poses = isRole ? CharacterPoses(look, data) : SpeciesPoses(look, data);
        (DrawnPoint, DrawnScale) = Fit(location, _poses);
    }

    /// <summary>Being hit.</summary>
    public Pose bjz => _poses[(int)wqState.bjz];
    /// <summary>Idle.</summary>
    public Pose dz => _poses[(int)wqState.dz];
    /// <summary>Falling.</summary>
    public Pose dd => _poses[(int)wqState.dd];
    /// <summary>Defending.</summary>
    public Pose fy => _poses[(int)wqState.fy];
    /// <summary>Swinging.</summary>
    public Pose gj => _poses[(int)wqState.gj];
    /// <summary>Running back.</summary>
    public Pose ph => _poses[(int)wqState.ph];
    /// <summary>Running to the target.</summary>
    public Pose pq => _poses[(int)wqState.pq];
    /// <summary>Casting.</summary>
    public Pose sf => _poses[(int)wqState.sf];

    /// <summary>Whether the swordsman fights with the sabre sheets when he wields a weapon of this name.</summary>
    public static bool IsSabre(string? weapon) => weapon != null && (weapon.EndsWith('刀') || wuqij.Contains(weapon));

    /// <summary>Gives a pet or an enemy the look of another species.</summary>
    public void chageRole(string rolename, sData data)
    {
        _poses = SpeciesPoses(rolename, data);
        (DrawnPoint, DrawnScale) = Fit(location, _poses);
    }

    /// <summary>
    /// Where and how large a figure is drawn in a place, by what its poses paint: blank room above a frame may leave the screen.
    /// Only the drawing changes; the rules keep the place.
    /// </summary>
    public static (Vector2 Point, float Scale) Fit(Vector2 place, IEnumerable<Pose> poses)
    {
        var reach = poses.Max(pose => place.Y - pose.PaintedAt(place).Y);
        var stand = place + new Vector2(0, Math.Clamp(reach + TopMargin - place.Y, 0, MostLowering));
        return (stand, Math.Min(1, (stand.Y - TopMargin) / reach));
    }

    /// <summary>Gives back the memory of the sheets.</summary>
    public void dispos() => Array.ForEach(_poses, pose => pose.Sheet.Picture?.Release());

    Pose[] CharacterPoses(string look, sData data)
    {
        if (data.role_sys.Find(row => row.rolename == look) is not { } role)
        {
            return Unlisted(look);
        }

        return PosesOf(role, pet.vcolor);
    }

    /// <summary>The battle poses of a character's look.</summary>
    public static Pose[] PosesOf(role_sys role, Vector3 colour = default) => Array.ConvertAll(ActionSheets.Battle, action =>
    {
        var picture = ActionSheets.OfCharacter(role.rolename, action);
        var sheet = SpriteSheet.FromCell(picture, ActionSheets.CellsOf(role)[(int)action], 4).Tinted(colour);
        return action == wqState.dz ? new Pose(action, sheet, ink: Cells.Box(role.ink), faces: Faces(role.face)) : new Pose(action, sheet);
    });

    Pose[] SpeciesPoses(string look, sData data)
    {
        IEnumerable<pet_sys> family = pet.by == PetHelp.Variant ? data.pet_sys_by : data.pet_sys;
        if (family.FirstOrDefault(row => row.petname == look) is not { } species)
        {
            return Unlisted(look);
        }

        return PosesOf(species, pet.by == PetHelp.Variant, pet.vcolor);
    }

    /// <summary>The battle poses of a species, or of its variant.</summary>
    public static Pose[] PosesOf(pet_sys species, bool variant, Vector3 colour = default) => Array.ConvertAll(ActionSheets.Battle, action =>
    {
        var picture = ActionSheets.OfSpecies(species, variant, action);
        var sheet = SpriteSheet.FromCell(picture, ActionSheets.CellsOf(species)[(int)action], 2).Tinted(colour);
        var scale = action == wqState.gj ? species.gjbs : action == wqState.sf ? species.sfbs : null;
        var size = string.IsNullOrEmpty(scale) ? 1 : Cells.Float(scale);
        return action == wqState.dz
            ? new Pose(action, sheet, size, Cells.Box(species.ink), Faces(species.face))
            : new Pose(action, sheet, size);
    });

    /// <summary>The face of each row of a sheet, none where the cell says "-".</summary>
    static Rect?[] Faces(string? cell) => cell is null ? [] : Array.ConvertAll(cell.Split(' '), Cells.Box);

    static Pose[] Unlisted(string look)
    {
        Diagnostics.Report($"no battle figure is listed for \"{look}\"");
        return Array.ConvertAll(ActionSheets.Battle, action => new Pose(action, Blank));
    }
}
