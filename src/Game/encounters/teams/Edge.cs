namespace Cloudroad.Game;

/// <summary>What an enemy has over its species. The five stats are bonuses per level; the rates are flat percentages.</summary>
readonly record struct Edge(
    int Hp = 0, int Damage = 0, int Power = 0, int Defence = 0, int Speed = 0,
    int PhysicalResistance = 0, int MagicResistance = 0, int SealResistance = 0, int PhysicalEffect = 0, int MagicEffect = 0)
{
    /// <summary>The usual edge of a leader: the same bonus to damage and to spell power, and more HP.</summary>
    public static Edge Fierce(int attack, int hp) => new(Hp: hp, Damage: attack, Power: attack);

    public static Edge operator +(Edge a, Edge b) => new(
        a.Hp + b.Hp, a.Damage + b.Damage, a.Power + b.Power, a.Defence + b.Defence, a.Speed + b.Speed,
        a.PhysicalResistance + b.PhysicalResistance, a.MagicResistance + b.MagicResistance, a.SealResistance + b.SealResistance,
        a.PhysicalEffect + b.PhysicalEffect, a.MagicEffect + b.MagicEffect);

    public void GiveTo(Pet pet)
    {
        var level = pet.level;
        (pet.jhp, pet.jshanghai, pet.jlingli) = (level * Hp, level * Damage, level * Power);
        (pet.jfangyu, pet.jsudu) = (level * Defence, level * Speed);
        (pet.k_wuli, pet.k_mofa, pet.k_fengyin) = (PhysicalResistance, MagicResistance, SealResistance);
        (pet.wulixiaoguo, pet.mofaxiaoguo) = (PhysicalEffect, MagicEffect);
    }
}
