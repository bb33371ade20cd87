namespace Cloudroad.Game;

/// <summary>The forging window. Its slots survive the close button, but not a right click.</summary>
public sealed class dazaoEquip : CraftWindow
{
    const string Meteorite = "天外陨石", BlankSuffix = "元身";
    const int Mismatch = 0, ManualAndIron = 1, BlankAndMeteorite = 2;

    readonly Derived<string, ForgingManual?> _manual = new(ForgingManual.Read);
    readonly Derived<int, string> _levelText = new(static level => $"打造等级:{level}级,品质:{getdz(level)}");
    readonly Style _levelStyle = Package.Skin("labfont/itemtipf2").Label.Copy();

    public dazaoEquip(myGame game) : base(game, "dazaoEquip", CraftLayout.Forging)
    {
        (_levelStyle.FontSize, _levelStyle.Align) = (22, Align.Center);
        itemCollectPanel.actItemString.AddRange([Forging.Manual, Forging.Iron, Meteorite]);
        // The blanks of the legendary weapons are accepted, though no furnace can work them.
        itemCollectPanel.actItemString.AddRange(ItemNames.Legends.Select(weapon => $"{weapon}●{BlankSuffix}"));
    }

    /// <summary>The manual, or a weapon blank.</summary>
    public Items? selectshu => First.Item;

    /// <summary>The iron, or a meteorite.</summary>
    public Items? selectBaoShi => Second.Item;

    protected override long? Cost => selectshu is { } manual ? _manual.Of(manual.effect)?.Price : null;

    /// <summary>The qualities that a forging level can reach.</summary>
    public static string getdz(int level) => Forging.QualitiesOf(level);

    /// <summary>The forging level.</summary>
    public int getdzlv() => Forging.LevelAt(game.maininfo.dz_exp);

    /// <summary>The forging experience at which the level ends.</summary>
    public int getdzex() => Forging.ThresholdAt(game.maininfo.dz_exp);

    /// <summary>The pair in the slots: 1 for a manual with iron, 2 for a blank with a meteorite, else 0.</summary>
    public int check() => (selectshu?.item_name, selectBaoShi?.item_name) switch
    {
        (Forging.Manual, Forging.Iron) => ManualAndIron,
        ({ } first, Meteorite) when IsBlank(first) => BlankAndMeteorite,
        _ => Mismatch,
    };

    /// <summary>Plain forging.</summary>
    public void dazao() => Forge(enhanced: false);

    /// <summary>Enhanced forging.</summary>
    public void qhdazao() => Forge(enhanced: true);

    /// <summary>Forging a weapon blank, which no furnace can do: it does nothing.</summary>
    public static void wqdazao(bool enhanced)
    {
    }

    public override void itemCollectPanel_OnClick(Items oid, object obj)
    {
        if (oid.item_name == Forging.Manual || IsBlank(oid.item_name))
        {
            First.Item = oid;
        }
        else if (oid.item_name is Forging.Iron or Meteorite)
        {
            Second.Item = oid;
        }
    }

    protected override void DrawControls()
    {
        if (Button(CraftLayout.Forge, "打造"))
        {
            dazao();
        }

        if (Button(CraftLayout.ForgeEnhanced, "强化打造"))
        {
            qhdazao();
        }

        Label(CraftLayout.ForgingLevel, _levelText.Of(getdzlv()), _levelStyle);
    }

    protected override void OnClosed()
    {
        // The slots are kept for the next visit.
    }

    protected override void CloseByRightClick()
    {
        EmptySlots();
        Close();
    }

    static bool IsBlank(string name) => name.EndsWith(BlankSuffix, StringComparison.Ordinal);

    void Forge(bool enhanced)
    {
        if (selectshu is not { } manual || selectBaoShi is not { } iron)
        {
            Refusal.Tell("缺少材料");
        }
        else if (check() == Mismatch)
        {
            Refusal.Tell("材料不正确");
        }
        else if (check() == ManualAndIron)
        {
            Forging.Forge(manual, iron, enhanced);
        }
    }
}
