using Layout = Cloudroad.Game.RoleSkillPanelLayout;

namespace Cloudroad.Game;

// The page of the characters' faction skills.
public sealed partial class RoleSkillPanel
{
    /// <summary>Where the teleport of each faction leads, in map pixels.</summary>
    public static readonly IReadOnlyDictionary<string, (string Map, Vector2 Point)> FactionSeats = new Dictionary<string, (string, Vector2)>
    {
        ["阴曹地府"] = ("地府", new(789, 1259)),
        ["普陀山"] = ("普陀山", new(596, 485)),
        ["五庄观"] = ("五庄观", new(318, 1229)),
        ["盘丝洞"] = ("盘丝岭", new(3441, 758)),
        ["狮驼岭"] = ("狮驼岭", new(2176, 1619)),
        ["魔王寨"] = ("魔王寨", new(1468, 631)),
        ["方寸山"] = ("方寸", new(2179, 911)),
        ["天宫"] = ("天宫", new(3492, 2480)),
        ["大唐官府"] = ("大唐官府", new(2664, 1694)),
        ["化生寺"] = ("化生寺", new(428, 1625)),
        ["女儿村"] = ("女儿村", new(1183, 1534)),
        ["龙宫"] = ("龙宫", new(1746, 1420)),
    };

    /// <summary>One tab for each character on the team.</summary>
    public readonly List<RoleBtn> rbtnlist = [];

    /// <summary>The lines of the selected skill's description, effect and cost.</summary>
    public readonly List<string> remarklist = [], effectlist = [], salelist = [];

    readonly Style _nameStyle = Package.Skin("labfont/skillname").Label, _textStyle = Package.Skin("labfont/roleskill").Label;

    /// <summary>The character whose skills show.</summary>
    public Role? selectrole { get; private set; }

    /// <summary>The selected character's skills.</summary>
    public List<rSkill>? rsklist => selectrole?.skilllist;

    /// <summary>The skill that was clicked last, whoever's it is.</summary>
    public rSkill? selectskill { get; private set; }

    /// <summary>Brings the character tabs in line with the team, and selects the first.</summary>
    public void initRoleBtn()
    {
        if (Save.getIt() is not { } save)
        {
            return;
        }

        var fielded = game.mainScreen.rolepanel.rolelist.FindAll(character => Formation.Fields(save, character));
        rbtnlist.RemoveAll(tab => !fielded.Contains(tab.po!));
        foreach (var character in fielded.Where(character => !rbtnlist.Exists(tab => tab.po == character)))
        {
            var tab = new RoleBtn(game);
            tab.setrole(character);
            tab.OnClick += Btn_OnClick;
            rbtnlist.Add(tab);
        }

        if (rbtnlist is [{ po: { } first } firstTab, ..])
        {
            Btn_OnClick(firstTab, first);
        }
    }

    /// <summary>Selects the character of a tab.</summary>
    public void Btn_OnClick(RoleBtn button, Role character)
    {
        rbtnlist.ForEach(tab => tab.isactive = tab == button);
        selectrole = character;
        ListenTo(character);
    }

    /// <summary>Describes a skill.</summary>
    public void Item_OnClick(rSkill skill)
    {
        selectskill = skill;
        foreach (var (text, lines) in new[] { (skill.remark, remarklist), (skill.effect, effectlist), (skill.sale, salelist) })
        {
            lines.Clear();
            drawRemark(text, count: 5, lines);
        }
    }

    /// <summary>Appends the wrapped lines of a text, measuring from its first <paramref name="count"/> characters on.</summary>
    public void drawRemark(string text, int count, List<string> lines) =>
        lines.AddRange(LineBreaker.Break(text, _textStyle, Layout.LineWidth, count));

    /// <summary>Has the selected character learn the picked book.</summary>
    public void DaojuPanel_OnClick(Items item, object obj)
    {
        if (selectrole is not null && Comprehension.Learn(selectrole, item))
        {
            ListenTo(selectrole);
        }
    }

    /// <summary>Takes the party to the seat of the hero's faction, whoever is selected.</summary>
    public void gotoMeiPai()
    {
        if (FactionSeats.TryGetValue(game.Hero.menpai, out var seat))
        {
            game.mapdraw.jumpToMapPoint(seat.Map, seat.Point);
            Close();
        }
    }

    void ListenTo(Role character)
    {
        foreach (var skill in character.skilllist)
        {
            skill.OnClick -= Item_OnClick;
            skill.OnClick += Item_OnClick;
        }
    }

    void UpdateSkillPage()
    {
        rbtnlist.ForEach(static tab => tab.update());
        rsklist?.ForEach(static skill => skill.Update());
    }

    void DrawSkillPage()
    {
        for (var i = 0; i < rbtnlist.Count; i++)
        {
            var corner = At(Layout.CharacterTabs + new Vector2(0, i * RoleBtn.Size.Y));
            CoverWing(new Rect(corner, RoleBtn.Size));
            rbtnlist[i].draw(corner);
        }

        if (selectrole is null)
        {
            return;
        }

        foreach (var skill in selectrole.skilllist)
        {
            skill.Draw(Corner);
            DrawLevel(skill.offset, skill.level);
        }

        Label(Layout.SkillName, selectskill?.skillname, _nameStyle);
        var line = At(Layout.Description);
        foreach (var lines in (ReadOnlySpan<List<string>>)[remarklist, effectlist, salelist])
        {
            line = LineBreaker.Draw(line, lines, _textStyle, Layout.LineStep);
        }

        var hasFaction = selectrole.menpai.Length > 0;
        if (!Button(Layout.Action, hasFaction ? "传送师门" : "领悟技能", game.mainScreen.buttonsty4))
        {
            return;
        }

        if (hasFaction)
        {
            gotoMeiPai();
        }
        else
        {
            daojuPanel.setdata(selectrole.remarkname);
        }
    }
}
