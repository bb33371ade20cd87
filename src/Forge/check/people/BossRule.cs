namespace Cloudroad.Forge.Check;

/// <summary>A map boss is the variant of a species, at a level that its marks can show.</summary>
sealed class BossRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        foreach (var boss in content.Data.afightbosslist)
        {
            if (boss.id < 1 || boss.lev is < 5 or > 199)
            {
                yield return content.At(boss, "a boss has an id from 1 and a level from 5 to 199");
            }

            if (!content.IsSpecies(boss.petname) || !content.HasVariant(boss.petname))
            {
                yield return content.At(boss, $"{boss.petname} is no species with a variant");
            }
        }
    }
}
