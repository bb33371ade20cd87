namespace Cloudroad.Game;

public static partial class MathHelp
{
    const int MostSkills = 12;

    /// <summary>The mean of two numbers, times a random factor from 0.90 to 1.04.</summary>
    public static float getLY_attribute(object at1, object at2) =>
        (Cells.Float($"{at1}") + Cells.Float($"{at2}")) / 2 * (Rng.Range(90, 105) * 0.01f);

    /// <summary>Each distinct name of two comma-separated skill lists, kept with a chance of three in ten.</summary>
    public static string getLY_skill(string sk1, string sk2) =>
        string.Join(',', $"{sk1},{sk2}".Split(',').Distinct().Where(name => name != "" && Rng.Range(0f, 1f) < 0.3f));

    /// <summary>
    /// The skill-book roll: the book's skill replaces one of the list or, with luck and <paramref name="isadd"/>,
    /// joins it. The luck grows with the lion level.
    /// </summary>
    public static List<PetSkill> getDS_skill(myGame game, sData dt, List<PetSkill> skilllist, string skill, bool isadd)
    {
        var weight = isadd && skilllist.Count != MostSkills ? Xi.I17 - 0.7f * LionLevel.Current : Xi.I01;
        var step = weight / skilllist.Count;
        for (var i = 0; i < skilllist.Count; i++)
        {
            if (Luck.Roll() < (i + 1) * step)
            {
                skilllist[i].refalsh(dt, skill);
                return skilllist;
            }
        }
        skilllist.Add(new PetSkill(game, skill, dt));
        return skilllist;
    }
}
