namespace Cloudroad.Forge.Check;

/// <summary>Every talent can be opened from the root, and the map bosses pay for the whole tree.</summary>
sealed class TalentTreeRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var talents = content.Data.role_tfskill;
        var open = Reach.From(
            ["本命"], name => talents.Where(talent => talent.first?.Contains(name) == true).Select(talent => talent.skillname));
        foreach (var talent in talents.Where(talent => !open.Contains(talent.skillname)))
        {
            yield return content.At(talent, $"no path of talents opens {talent.skillname}");
        }

        var (cost, points) = (talents.Count * Game.Xi.I03, content.Data.afightbosslist.Count);
        if (points < cost)
        {
            yield return content.In(nameof(content.Data.afightbosslist), $"{points} bosses cannot pay for {cost} talent levels");
        }
    }
}
