namespace Cloudroad.Benchmarks;

/// <summary>How much a player has put into a party. Each kind has every team slot of its level filled, and wears shop gear.</summary>
enum Effort
{
    /// <summary>Plain wild pets, no faction, and nothing but the automatic battle's attacks.</summary>
    Novice,

    /// <summary>The gift beast, pets from the park, one faction skill and some medicine; gives orders with care.</summary>
    Regular,

    /// <summary>Also starred variants, better partners, the market's ornaments and pet gear, talents and some cultivation.</summary>
    Veteran,

    /// <summary>Divine beasts, bought by handing the gift beast back once, and more cultivation.</summary>
    Champion,
}
