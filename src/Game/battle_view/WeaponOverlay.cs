namespace Cloudroad.Game;

/// <summary>A character's worn weapon, drawn over its body so that the body's sheets serve every weapon.</summary>
public abstract class WeaponOverlay
{
    /// <summary>The weapons that have no overlay.</summary>
    static readonly IReadOnlyList<string> wqlist = ItemNames.Legends;

    readonly myGame game;
    readonly wqState[] _actions;
    readonly int _rows;
    readonly SpriteSheet?[] _sheets = new SpriteSheet?[(int)wqState.jl + 1];

    private protected WeaponOverlay(myGame game, wqState[] actions, int rows) =>
        (this.game, _actions, _rows) = (game, actions, rows);

    /// <summary>The look that is shown: the weapon's own or the role's default; empty for none.</summary>
    public string name { get; private set; } = "";

    /// <summary>An overlay is shown.</summary>
    public bool isHwq => name != "";

    /// <summary>The weapon that a character wears, if any.</summary>
    public static Items? Worn(myGame game, int rid) =>
        game.mainScreen.itembag.zblist.GetValueOrDefault(rid)?.zbitlist.GetValueOrDefault("wuqi") is { item_name.Length: > 0 } weapon
            ? weapon
            : null;

    /// <summary>The look that stands in for a weapon without sheets of its own.</summary>
    public static string DefaultLook(string role, string weapon, int level) => role switch
    {
        "剑侠客" when weapon.EndsWith('剑') => level > 50 ? "游龙剑" : "龙泉剑",
        "剑侠客" => level > 50 ? "破天宝刀" : level > 30 ? "金背大砍刀" : "柳叶刀",
        "飞燕女" => level > 50 ? "赤炎环" : "黄铜圈",
        "龙太子" => level > 30 ? "乌金三叉戟" : "红缨枪",
        "骨精灵" => level > 30 ? "青龙牙" : "铁爪",
        "狐美人" => level > 30 ? "钢结鞭" : "牛皮鞭",
        "虎头怪" => level > 30 ? "狼牙锤" : "松木锤",
        "巨魔王" => level > 30 ? "精钢禅钺" : "开山斧",
        "神天兵" => level > 30 ? "墨杆金钩" : "红缨枪",
        "舞天姬" => level > 30 ? "云龙绸带" : "幻彩银纱",
        "逍遥生" => level > 50 ? "劈水扇" : "铁骨扇",
        "玄彩娥" => level > 20 ? "玉如意" : "细木棒",
        "英女侠" => level > 50 ? "鱼骨双剑" : "双短剑",
        _ => weapon,
    };

    /// <summary>Binds the overlay to what the character wears now.</summary>
    public void setWuqi(int rid, string rolen)
    {
        if (!game.mainScreen.itembag.zblist.ContainsKey(rid))
        {
            return;
        }

        name = "";
        Array.Clear(_sheets);
        if (Worn(game, rid) is not { } weapon || wqlist.Contains(weapon.item_name))
        {
            return;
        }

        var hasOwnLook = assetSourse_wuqi.Load(PathOf(weapon.item_name, wqState.bjz), optional: true) != null;
        name = hasOwnLook ? weapon.item_name : DefaultLook(rolen, weapon.item_name, weapon.item_level);
        // 神天兵 shares looks with another role, so its rows are marked.
        var key = rolen == "神天兵" ? name + "1" : name;
        if (dtData.getIt()?.wuqi_sys.Find(row => row.name == key) is not { } found)
        {
            return;
        }

        var cells = ActionSheets.CellsOf(found);
        foreach (var action in _actions)
        {
            _sheets[(int)action] = SpriteSheet.FromCell(assetSourse_wuqi.Load(PathOf(name, action)), cells[(int)action], _rows);
        }

        string PathOf(string look, wqState action) => ActionSheets.Path($"Assets/武器/{rolen}/{look}", action);
    }

    /// <inheritdoc cref="Picture.Prefetch"/>
    public void Prefetch(wqState action) => _sheets[(int)action]?.Picture?.Prefetch();

    private protected void Draw(wqState action, int frame, int row, Vector2 feet) => _sheets[(int)action]?.Draw(feet, frame, row);
}

/// <summary>The weapon overlay in battle.</summary>
public sealed class wuqiXiu(myGame game) : WeaponOverlay(game, ActionSheets.Battle, rows: 4)
{
    /// <summary>Draws frame <paramref name="pi"/> of an action at the character's feet.</summary>
    public void draw(wqState st, int pi, Vector2 pp) => Draw(st, pi, row: 2, pp);
}

/// <summary>The weapon overlay on the map.</summary>
public sealed class wuqiXiu_step(myGame game) : WeaponOverlay(game, ActionSheets.Map, rows: 8)
{
    /// <summary>Draws frame <paramref name="pi"/> of walking or standing in a direction row, counted from the bottom.</summary>
    public void draw(wqState st, int pi, int rolepo, Vector2 pp) => Draw(st, pi, 7 - rolepo, pp);
}
