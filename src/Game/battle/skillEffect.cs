namespace Cloudroad.Game;

/// <summary>The chance tests of the passive skills.</summary>
public static class skillEffect
{
    /// <summary>Whether the attack has three blows.</summary>
    public static bool threadHit(Pet pet) => pet.HasSkill("理直气壮") && Luck.Roll() < Xi.I08;

    /// <summary>Whether the attack has two blows.</summary>
    public static bool doubleHit(Pet pet) => Luck.Roll() < pet.lianji;

    /// <summary>Whether the spell is cast twice.</summary>
    public static bool magic_doubleHit(Pet pet) => Luck.Roll() < pet.fashu_lianji;

    /// <summary>Whether a blow is critical.</summary>
    public static bool baojiHit(Pet pet, Pet enemy) => Luck.Roll() < pet.baoji - enemy.k_baoji && !enemy.HasEither("幸运");

    /// <summary>Whether a blow is a super-critical one, which no skill grants.</summary>
    public static bool CJbaojiHit(Pet pet, Pet enemy) => false;
}
