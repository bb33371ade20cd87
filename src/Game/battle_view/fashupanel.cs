namespace Cloudroad.Game;

/// <summary>The spell picker: the acting combatant's skills at the right edge of the screen.</summary>
public sealed class fashupanel(myGame game)
{
    /// <summary>The picker is shown.</summary>
    public bool showThis;
    /// <summary>The acting combatant's skills, an icon each.</summary>
    public readonly List<actSkill> skilllist = [];
    /// <summary>The chosen skill, or the capture.</summary>
    public actSkill? selectSkill;

    readonly Picture? _background = Package.Picture("mainUI/UI/skillp");

    /// <summary>Lists a combatant's skills and shows the picker. A skill that was chosen is dropped.</summary>
    public void setSkill(FightRole frole)
    {
        if (selectSkill != null)
        {
            game.fightdeal.ClearChoice();
        }

        var names = frole.pet is Role role
            ? role.skilllist.Where(skill => skill.level >= 1).Select(skill => skill.skillname)
            : frole.pet.skillList.Where(skill => skill.isActive).Select(skill => skill.skillname);

        skilllist.Clear();
        foreach (var name in names)
        {
            var entry = new actSkill(game, name, BattleLayout.SpellCell(skilllist.Count).Position, frole.isRole, Static_info.dtData);
            entry.OnClick += skill_OnClick;
            skilllist.Add(entry);
        }
        showThis = true;
    }

    /// <summary>Chooses a skill, or goes back to attacking when it is the chosen one.</summary>
    public void skill_OnClick(actSkill oid)
    {
        var cancel = oid.active;
        game.fightdeal.ClearChoice();
        myGame.messageInfo.setInfo(cancel ? "取消技能，当前为普通攻击" : $"选中技能：[{oid.skillname}]，再次点击取消");
        if (cancel)
        {
            return;
        }

        game.fightdeal.SetTargeting(MouseType.Magic, oid.att_enemy, oid.isself);
        selectSkill = oid;
        oid.active = true;
    }

    public void Update()
    {
        if (showThis)
        {
            skilllist.ForEach(static entry => entry.Update());
        }
    }

    public void Draw()
    {
        if (!showThis)
        {
            return;
        }

        var column = BattleLayout.SpellPicker;
        for (var first = 0; first == 0 || first < skilllist.Count; first += BattleLayout.PickerCells)
        {
            Gui.Picture(column, _background);
            column = column.Offset(-column.Width, 0);
        }
        skilllist.ForEach(static entry => entry.Draw());
    }
}
