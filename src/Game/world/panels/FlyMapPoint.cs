namespace Cloudroad.Game;

/// <summary>The coordinate recorder that a signpost flag opens: it notes points of the flag's map and flies back to them.</summary>
public sealed class FlyMapPoint(myGame game) : MapPanel(game)
{
    const int MostPoints = 10;
    const char Separator = '-';

    static readonly Vector2 CloseFromRight = new(-32, 10);
    static readonly Vector2 FirstPointAt = new(7, 7);
    static readonly Vector2 ButtonSize = new(212, 44);
    static readonly Vector2 NextButton = new(252, 0);

    /// <summary>The size of the plain frame that stands in for a missing mini-map.</summary>
    static readonly Vector2 PlainSize = new(640, 480);

    /// <summary>The stack of flags that opened the window.</summary>
    public Items? item { get; private set; }

    /// <summary>The flag's map.</summary>
    public string mapname { get; private set; } = "";

    /// <summary>A button for each recorded point, oldest first.</summary>
    public List<PointBtn> pbtnlist { get; } = [];

    /// <summary>The map a flag is bound to; null when it names none that the tables know.</summary>
    public static string? MapOf(Items flag) =>
        flag.effect.StartsWith(ItemNames.ScenePrefix, StringComparison.Ordinal) && flag.effect[ItemNames.ScenePrefix.Length..] is var map
        && dtData.getIt()?.mapwh.Exists(row => row.mapname == map) == true
            ? map
            : null;

    /// <summary>Opens the window for a stack of flags, or brings it up to date; a flag bound to no known map is refused.</summary>
    public void showMapPoint(Items item)
    {
        if (MapOf(item) is not { } map)
        {
            Refusal.Tell(Refusal.NoScene);
            return;
        }

        this.item = item;
        mapname = map;
        var picture = MiniMap(mapname);
        ShowCentered(picture, picture?.Size ?? PlainSize, CloseFromRight);
        Open();

        pbtnlist.Clear();
        var mapSize = MapPoints.Size(mapname, dtData.getIt());
        foreach (var text in item.item_jcAtt.Split(Separator))
        {
            if (!Cells.TryPoint(text, out var point))
            {
                break;
            }

            // On a map of unknown size the points can only be lined up.
            var place = mapSize is { X: > 0, Y: > 0 }
                ? Vector2.Truncate(point * MapArea.Size / mapSize)
                : new Vector2(Margin + pbtnlist.Count * PointBtn.Side, Margin);
            pbtnlist.Add(new PointBtn(game, mapname, point, At(FirstPointAt + place), item));
        }
    }

    /// <summary>Records the hero's position on the flag.</summary>
    public void add()
    {
        if (mapname != Static_info.mapName)
        {
            Refusal.Tell("添加失败，不在目标地图！");
            return;
        }

        if (item == null)
        {
            return;
        }

        var points = item.item_jcAtt.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (points.Length >= MostPoints)
        {
            Refusal.Tell("坐标记录已满10个，请清空记录后再试！");
            return;
        }

        var here = Cells.PointText(MapSpace.ToMap(game.mapdraw.rolestep.ScenePosition));
        Store(item, string.Join(Separator, points.Append(here)), "添加成功");
    }

    /// <summary>Forgets all points; answers whether that was saved.</summary>
    public bool clearpoint() => item != null && Store(item, "", "记录已清空。");

    protected override void UpdateWhileOpen() => game.itemtooltip.showthis = false;

    protected override void UpdateContent() => pbtnlist.ForEach(static button => button.update());

    protected override void DrawBackdrop()
    {
        if (Background == null)
        {
            TipFrame.Draw(Bounds);
        }

        pbtnlist.ForEach(static button => button.draw());
        var first = new Rect(new Vector2((int)MapArea.Width / 10, size.Y - ButtonSize.Y), ButtonSize);
        if (Button(first, "记录当前坐标", game.mainScreen.buttonsty2))
        {
            add();
        }

        if (Button(first.Offset(NextButton), "清空坐标记录", game.mainScreen.buttonsty2))
        {
            clearpoint();
        }
    }

    protected override void DrawContent()
    {
    }

    bool Store(Items flags, string points, string toast)
    {
        if (Save.getIt() is not { } save || Bag.Find(save, flags.id) is not { } row || !Save.Change(_ => row.jc_att = points))
        {
            return false;
        }

        flags.item_jcAtt = points;
        myGame.messageInfo.setInfo(toast);
        showMapPoint(flags);
        return true;
    }
}
