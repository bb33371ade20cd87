/*
 * Raises a faction skill by one level in two stages: the click handler tests the running character
 * and money and tells the player of a refusal, then Upgrade tests the save's rows again and
 * changes them. The running objects follow only once the save is written.
 */
namespace Cloudroad.Game;

public partial class rSkill
{
    /// <summary>How far a skill's level may lie above its character's.</summary>
    public const int LevelLead = 10;

    /// <summary>What it costs to raise a skill from a level to the next.</summary>
    public static (int Experience, int Money) UpgradeCost(int level)
    {
        // At level 1 the curve gives 60 / 5 * 60 = 720, so the cost is 90 experience and 30 money.
        var experience = (int)(Pet.ExperienceCurve(level, 60) * 0.125);
        return (experience, experience / 3);
    }

    /// <summary>Raises the skill by one level, for experience and money.</summary>
    public void btn_OnClick(object? oid, object? obj)
    {
        if (Save.getIt() is null || game.mainScreen.rolepanel.rolelist.Find(member => member.id == roleid) is not { } role)
        {
            return;
        }

        var (experience, money) = UpgradeCost(level);
        // A character at level 5 can take a skill from 14 to 15, but no further.
        if (level >= role.level + LevelLead)
        {
            Refusal.Tell("提示：等级不足，技能等级已满！");
        }
        else if (role.Experience < experience)
        {
            Refusal.Tell($"提示：经验不足！需要经验{experience}");
        }
        else if (game.maininfo.money < money)
        {
            Refusal.Tell($"提示：金钱不足！需要金钱{money}");
        }
        else if (!Save.Change(sav => Upgrade(sav, role, experience, money)) && !Static_info.quit)
        {
            myGame.messageInfo.setInfo("出现致命错误。");
        }
    }

    void Upgrade(SaveList sav, Role role, int experience, int money)
    {
        var owner = sav.FindCharacter(roleid);
        var skill = RowIn(sav);
        if (owner is null || skill is null || sav.maininfo.money < money || skill.lev >= owner.level + LevelLead)
        {
            // Nothing has been altered yet, so leaving here keeps level, experience and money as
            // they were.
            return;
        }

        skill.lev++;
        owner.exp -= experience;
        sav.maininfo.money -= money;
        Guard.Paid(game.maininfo.money, money, sav.maininfo.money);
        // Deferred so that a failed write leaves the running skill and character matching the
        // save.
        Save.After(() =>
        {
            level++;
            role.Experience -= experience;
        });
        Save.Toast($"技能升级成功！消耗经验{experience},金钱{money}");
    }
}
