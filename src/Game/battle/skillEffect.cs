namespace Cloudroad.Game;

/// <summary>The chance tests of the passive skills.</summary>
public static class skillEffect
{
    /// <summary>One chance roll.</summary>
    public static int Roll() => Rng.Range(0, Xi.I01);

    /// <summary>Whether the attack has three blows.</summary>
    public static bool threadHit(Pet pet) => pet.HasSkill("理直气壮") && Roll() < Xi.I08;

    /// <summary>Whether the attack has two blows.</summary>
    public static bool doubleHit(Pet pet) => Roll() < pet.lianji;

    /// <summary>Whether the spell is cast twice.</summary>
    public static bool magic_doubleHit(Pet pet) => Roll() < pet.fashu_lianji;

    /// <summary>Whether a blow is critical.</summary>
    public static bool baojiHit(Pet pet, Pet enemy) => Roll() < pet.baoji - enemy.k_baoji && !enemy.HasEither("幸运");

    /// <summary>Whether a blow is a super-critical one, which no skill grants.</summary>
    public static bool CJbaojiHit(Pet pet, Pet enemy) => false;

    /// <summary>Whether the actor has the passive skill in its plain or its advanced form.</summary>
    public static bool HasEither(this Pet pet, string skill) => pet.HasSkill(skill) || pet.HasSkill("高级" + skill);

    public static bool IsGhost(this Pet pet) => pet.HasEither("鬼魂术");
}
