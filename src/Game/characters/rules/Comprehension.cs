namespace Cloudroad.Game;

/// <summary>How a partner without a faction learns a faction skill from a golden book.</summary>
public static class Comprehension
{
    const int MostSkills = 5, FirstRowId = 6;

    /// <summary>The skill that the effect text of either kind of book names; empty for none.</summary>
    public static string SkillOf(string? effect) =>
        effect?.Length > ItemNames.SkillPrefix.Length ? effect[ItemNames.SkillPrefix.Length..] : "";

    /// <summary>Answers whether the character has learnt the book's skill. The hero never does.</summary>
    public static bool Learn(Role character, Items book) =>
        book.item_name == ItemNames.GoldenBook && character.id != Role.HeroId && Save.Try(save =>
        {
            if (dtData.getIt() is not { } data || Bag.Find(save, book.id) is not { } bookRow)
            {
                return false;
            }

            var skill = SkillOf(bookRow.itemeffect);
            var known = save.roleskilllist.FindAll(row => row.rid == character.id);
            if (known.Exists(row => row.name == skill))
            {
                return Refusal.Tell("已领悟的技能，使用失败");
            }

            if (known.Count >= MostSkills)
            {
                return Refusal.Tell("领悟技能达到上限！");
            }

            if (!data.role_skill.Exists(row => row.skillname == skill))
            {
                return Refusal.Tell("无法领悟的技能，使用失败");
            }

            var id = RowIds.Next(save.roleskilllist, row => row.id, FirstRowId);
            save.roleskilllist.Add(new roleskills { id = id, rid = character.id, name = skill, lev = 1 });
            character.skilllist.Clear();
            character.skilllist.AddRange(RoleHelp.SkillsOf(character.game, character.id, save, data));
            Save.Toast(character.remarkname + "领悟技能：", skill, "!!");
            return Bag.TakeOne(save, bookRow.tid);
        });
}
