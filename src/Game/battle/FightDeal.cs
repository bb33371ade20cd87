namespace Cloudroad.Game;

/// <summary>
/// The battle controller. A round is a command phase, in which each own combatant gets an order, and an action phase, in which
/// the orders are resolved and animated one after another. Outside a battle it rolls for encounters.
/// </summary>
public sealed partial class FightDeal
{
    const int NumberStrips = 20;

    public readonly myGame game;
    /// <summary>A battle is running. Set when the entry wipe ends, cleared by the outcome.</summary>
    public bool isfight;
    /// <summary>The entry wipe is running.</summary>
    public bool isdrawqhcj;

    /// <summary>All combatants: own characters, own pets, then the enemies.</summary>
    public readonly List<FightDraw> fdlist = [];
    /// <summary>The number of own combatants.</summary>
    public int petcout;

    /// <summary>The pool of floating numbers.</summary>
    public readonly List<HertNum> hertlist = [];
    public readonly TurnDeal turnDeal;
    /// <summary>The rules of the actions.</summary>
    public readonly fDataHelp fdatahelp;
    /// <summary>The group-spell animation.</summary>
    public readonly Fashu_manyDraw fashu_many;
    /// <summary>The spell picker.</summary>
    public readonly fashupanel fashup;
    /// <summary>The medicine picker.</summary>
    public readonly itemPanel itemp;

    public FightDeal(myGame game)
    {
        this.game = game;
        foreach (var (name, area) in BattleLayout.Commands)
        {
            var button = new ComBtn(area, name, 0);
            button.OnClick += Cb_OnClick;
            comlist.Add(button);
        }
        for (var i = 0; i < NumberStrips; i++)
        {
            hertlist.Add(new HertNum());
        }

        turnDeal = new TurnDeal(game);
        fdatahelp = new fDataHelp(game);
        fashu_many = new Fashu_manyDraw(game);
        fashup = new fashupanel(game);
        itemp = new itemPanel(game);
    }

    /// <summary>From the first step of the wipe to the outcome, the map takes no clicks and its portals rest.</summary>
    public bool HoldsParty => isfight || isdrawqhcj;

    /// <summary>The combatants of the player's side, or the enemies.</summary>
    public List<FightDraw> Side(bool own) => own ? fdlist[..petcout] : fdlist[petcout..];

    /// <summary>The combatant that a result names.</summary>
    public FightDraw? Find(string? idkey) => idkey == null ? null : fdlist.Find(combatant => combatant.Pet.idkey == idkey);

    public void Update()
    {
        if (!isfight)
        {
            return;
        }

        if (!turnStart)
        {
            TakeCommands();
        }

        if (turnStart)
        {
            AdvanceRound();
        }

        game.autofight.Update();
    }

    public void fixupdate()
    {
        if (isfight)
        {
            StepScene();
        }
        else if (isdrawqhcj)
        {
            StepWipe();
        }
        else
        {
            RollForEncounters();
        }
    }

    /// <summary>Shows a damage (<paramref name="hurt"/>) or a heal at a combatant's feet.</summary>
    public void setData(int num, bool hurt, Vector2 point) => IdleStrip(mana: false)?.setData(num, hurt, point);

    /// <summary>Shows a gain of mana.</summary>
    public void setData_lan(int num, Vector2 point) => IdleStrip(mana: true)?.setData(num, false, point);

    HertNum? IdleStrip(bool mana)
    {
        var strip = hertlist.Find(strip => !strip.start);
        strip?.islan = mana;
        return strip;
    }
}
