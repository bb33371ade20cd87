namespace Cloudroad.Game;

/// <summary>The HUD's row of icons for the potion pools and the experience bonuses; each shows while some of it is left.</summary>
sealed class StatusIcons
{
    static readonly (string Item, Func<MainInfo, int> Left)[] Pools =
    [
        ("血瓶", totals => totals.hp),
        ("超级血瓶", totals => totals.chp),
        ("蓝瓶", totals => totals.mp),
        ("超级蓝瓶", totals => totals.cmp),
        ("双倍经验", totals => totals.exp2),
        ("三倍经验", totals => totals.exp3),
    ];

    readonly myGame _game;
    readonly ztitem[] _icons;

    public StatusIcons(myGame game)
    {
        _game = game;
        _icons = [.. Pools.Select(pool => new ztitem(game, pool.Item, ItemStat.wupin))];
        foreach (var icon in _icons)
        {
            icon.init();
        }
    }

    public void Update()
    {
        for (var i = 0; i < _icons.Length; i++)
        {
            if (IsShown(i))
            {
                _icons[i].Update();
            }
        }
    }

    public void Draw()
    {
        var shown = 0;
        for (var i = 0; i < _icons.Length; i++)
        {
            if (IsShown(i))
            {
                _icons[i].location = mainScreenLayout.StatusIcon(shown++);
                _icons[i].Draw();
            }
        }
    }

    bool IsShown(int pool) => Pools[pool].Left(_game.maininfo) > 0;
}
