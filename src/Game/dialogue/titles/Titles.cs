namespace Cloudroad.Game;

/// <summary>Earning and showing titles. An earned title raises the hero's multipliers for good, whether it is shown or not.</summary>
public static partial class Titles
{
    /// <summary>Whether a title is in a text of earned ones.</summary>
    public static bool IsAmong(string? earned, string name) => earned?.Contains(name, StringComparison.Ordinal) == true;

    /// <summary>Records a title and grants its bonus, if its condition is met.</summary>
    public static void Earn(myGame game, string name) => Save.Change(sav =>
    {
        if (dtData.getIt() is null)
        {
            return;
        }

        var place = sav.rolezzlist.FindIndex(row => row.rid == Role.HeroId);
        if (place < 0)
        {
            Refusal.Tell("主角吃过人参果后再来");
            return;
        }

        if (!Rules.TryGetValue(name, out var rule) || IsAmong(sav.maininfo.ch, name))
        {
            return;
        }

        if (!rule.IsMet(sav))
        {
            Refusal.Tell("不满足条件");
            return;
        }

        sav.maininfo.ch += $".{name}";
        sav.rolezzlist[place] = rule.Bonus.Apply(new role_zz(sav.rolezzlist[place]));
        game.Hero.zz = new role_zz(sav.rolezzlist[place]);
        Save.Toast("激活成功！");
    });

    /// <summary>Shows an earned title above the hero in place of any other, or hides it.</summary>
    public static void Show(string name, bool shown) => Save.Change(sav =>
    {
        if (!IsAmong(sav.maininfo.ch, name))
        {
            return;
        }

        sav.maininfo.show_ch = shown ? name : "";
        Save.Toast("操作成功");
    });
}
