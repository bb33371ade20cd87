namespace Cloudroad.Game;

public sealed partial class FightDeal
{
    /// <summary>The main character's index in <see cref="fdlist"/>.</summary>
    public int zid;
    /// <summary>The index of the own combatant whose order is asked now.</summary>
    public int roleOrderid;
    /// <summary>This round's orders.</summary>
    public readonly OrderedDictionary<FightDraw, RoleOrder> roleOrderList = [];
    /// <summary>An order has been given this round, so it is too late for the automatic battle.</summary>
    public bool showCaidan1;
    /// <summary>The chosen skill may target only its user.</summary>
    public bool isself;
    /// <summary>While set, no combatant is hovered or clicked.</summary>
    public bool mouseDealFlg;
    /// <summary>The command buttons.</summary>
    public readonly List<ComBtn> comlist = [];

    /// <summary>The command phase is on and no order has been given yet.</summary>
    public bool showCaidan2 => !turnStart && !showCaidan1;

    /// <summary>The combatant whose order is asked now, if any.</summary>
    public FightDraw? Acting => !turnStart && roleOrderid < petcout ? fdlist[roleOrderid] : null;

    /// <summary>The handler of the five command buttons.</summary>
    public void Cb_OnClick(object? sender, string name)
    {
        if (Static_info.ischeckgj || Acting is not { } actor)
        {
            return;
        }

        switch (name)
        {
            case "法术" when fashup.showThis:
                fashup.showThis = false;
                break;
            case "法术":
                fashup.setSkill(actor.frole);
                break;
            case "道具" when itemp.showThis:
                itemp.Hide();
                break;
            case "道具":
                itemp.setItem();
                break;
            case "防御":
                GiveOrder(actor, new RoleOrder(Order.fangyu), openSpells: true);
                break;
            case "捕抓":
                ToggleCapture();
                break;
            case "自动":
                game.autofight.Start(DES2.DeInt(Enciphered.AutoRounds));
                break;
        }
    }

    /// <summary>The click on a combatant, which becomes the target of the pending command or of an attack.</summary>
    public void fd_OnClick(FightDraw oid, object? obj)
    {
        if (Static_info.ischeckgj || Acting is not { } actor)
        {
            return;
        }

        var order = myGame.mouse.MType switch
        {
            MouseType.Magic when fashup.selectSkill is { active: true } skill => new RoleOrder(Order.fashu, oid, skill),
            MouseType.Magic when itemp.select is { } medicine => new RoleOrder(Order.daoju, oid, medicine),
            MouseType.Catch when roleOrderid == zid && fashup.selectSkill is { } capture => new RoleOrder(Order.fashu, oid, capture),
            _ => oid.ismy ? null : new RoleOrder(Order.gongji, oid),
        };
        if (order != null)
        {
            GiveOrder(actor, order, openSpells: fashup.showThis);
        }
    }

    /// <summary>Closes the command phase once every own combatant has been asked.</summary>
    public void check_turnStart()
    {
        if (roleOrderid < petcout)
        {
            return;
        }

        (turnStart, isHit_end, showCaidan1) = (true, true, false);
        ClearChoice();
        fashup.showThis = false;
        itemp.Hide();

        auto_fc.Clear();
        foreach (var (actor, order) in roleOrderList)
        {
            auto_fc[actor] = order;
        }

        turnDeal.createEnemyOrder(petcout, fdlist, roleOrderList);
        turnDeal.initTurn(fdlist);
    }

    /// <summary>Sets what the next click on a combatant means, and which combatants take it.</summary>
    public void SetTargeting(MouseType cursor, bool enemies, bool selfOnly = false)
    {
        myGame.mouse.MType = cursor;
        game.att_enemy = enemies;
        isself = selfOnly;
    }

    /// <summary>Drops the chosen skill, medicine or capture: the next click is an attack.</summary>
    public void ClearChoice()
    {
        SetTargeting(MouseType.None, enemies: true);
        fashup.selectSkill?.active = false;
        fashup.selectSkill = null;
        itemp.select = null;
    }

    void OpenCommandPhase()
    {
        (turnStart, isHit_end, showCaidan1, isinitzt) = (false, true, false, true);
        roleOrderList.Clear();
        roleOrderid = zid;
        turn_num = 0;
        ClearChoice();
    }

    void TakeCommands()
    {
        foreach (var button in comlist)
        {
            if (IsOffered(button))
            {
                button.Update();
            }
        }
        if (showCaidan2 && game.autofight.isVisble && !Static_info.ischeckgj)
        {
            autoF();
        }

        fashup.Update();
        itemp.Update();
    }

    bool IsOffered(ComBtn button) => !showCaidan1 || button != comlist[0];

    void ToggleCapture()
    {
        var withdraw = myGame.mouse.MType == MouseType.Catch;
        ClearChoice();
        myGame.messageInfo.setInfo(withdraw ? "取消捕抓指令!" : "请选择捕抓目标,再次点击按钮取消捕抓指令!");
        if (withdraw)
        {
            return;
        }

        SetTargeting(MouseType.Catch, enemies: true);
        fashup.selectSkill = new actSkill(game, SkillTable.Capture, default, false, dtData.getIt());
    }

    void GiveOrder(FightDraw actor, RoleOrder order, bool openSpells)
    {
        Record(actor, order);
        showCaidan1 = true;
        ClearChoice();

        // The main character is asked first, then the others in list order.
        roleOrderid = roleOrderid == zid ? 0 : roleOrderid + 1;
        if (roleOrderid == zid)
        {
            roleOrderid++;
        }

        check_turnStart();
        if (openSpells && Acting is { } next)
        {
            fashup.setSkill(next.frole);
        }
    }

    /// <summary>A defence counts from now on, for every blow of the round.</summary>
    void Record(FightDraw actor, RoleOrder order)
    {
        roleOrderList[actor] = order;
        actor.isfangyu = order.roleOrder == Order.fangyu;
    }
}
