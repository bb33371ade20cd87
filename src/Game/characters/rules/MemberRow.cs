namespace Cloudroad.Game;

/// <summary>The save row of a character or of a pet, through the fields that both kinds have.</summary>
public sealed class MemberRow
{
    readonly rolecon? _role;
    readonly petcon? _pet;

    MemberRow(rolecon? role, petcon? pet) => (_role, _pet) = (role, pet);

    public ref int Level => ref _role is null ? ref _pet!.level : ref _role.level;
    public ref int Experience => ref _role is null ? ref _pet!.exp : ref _role.exp;
    public ref int FreePoints => ref _role is null ? ref _pet!.qianli : ref _role.qianli;
    public ref int HP => ref _role is null ? ref _pet!.curhp : ref _role.curhp;
    public ref int MP => ref _role is null ? ref _pet!.curmp : ref _role.curmp;

    /// <summary>The name shown.</summary>
    public ref string Name => ref _role is null ? ref _pet!.petremark : ref _role.roleremark;

    public ref int this[Trait trait] => ref _role is null ? ref trait.OfPet(_pet!) : ref trait.OfRole(_role);

    public static MemberRow Of(rolecon row) => new(row, null);

    public static MemberRow Of(petcon row) => new(null, row);

    /// <summary>Null when the save has no row of that member.</summary>
    public static MemberRow? Of(SaveList save, Pet member)
    {
        var role = member.isrole ? save.FindCharacter(member.id) : null;
        var pet = member.isrole ? null : save.FindPet(member.id);
        return role is null && pet is null ? null : new MemberRow(role, pet);
    }
}
