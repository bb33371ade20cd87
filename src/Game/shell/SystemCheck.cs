namespace Cloudroad.Game;

/// <summary>The check against unattended play: click the one pet of four that faces you. A wrong pick adds another set.</summary>
public sealed class SystemCheck(myGame game)
{
    const int Choices = 4;
    const float Side = 200;

    /// <summary>The row of pictures.</summary>
    public static readonly Rect Row = new(550, 500, Choices * Side, Side);

    static readonly Rect Frame = new(Row.X - 10, Row.Y - 50, 820, 260);

    readonly Style _style = Package.Skin("labfont/attlab_t_gold").Label;
    readonly List<cData> _sets = [];

    /// <summary>The sets still to answer; the last one is shown.</summary>
    public IReadOnlyList<cData> datalist => _sets;

    public bool isVisble => _sets.Count > 0;

    /// <summary>Adds a set of pictures, which opens the check. Without four pets to show it does nothing.</summary>
    public void initinfo()
    {
        var rows = Static_info.dtData?.pet_sys ?? [];
        var first = Rng.Range(1, 140);
        var sheets = rows.OrderBy(row => row.id < first).ThenBy(row => row.id)
            .Select(row => ActionSheets.Idle(row))
            .Where(sheet => sheet.Picture is not null)
            .Take(Choices)
            .ToList();
        if (sheets.Count == Choices)
        {
            _sets.Add(new cData(Rng.Range(0, Choices), sheets));
            Static_info.ischeckgj = true;
        }
    }

    public void Update()
    {
        if (!isVisble || !myGame.left_clickOne || !Frame.Contains(game.mosPoint))
        {
            return;
        }

        myGame.left_clickOne = false;
        if (Row.Contains(game.mosPoint))
        {
            check((int)((game.mosPoint.X - Row.X) / Side));
        }
    }

    /// <summary>Judges a pick.</summary>
    public void check(int key)
    {
        if (key == _sets[^1].key)
        {
            _sets.RemoveAt(_sets.Count - 1);
        }
        else
        {
            initinfo();
        }

        Static_info.ischeckgj = isVisble;
    }

    public void Draw()
    {
        if (!isVisble)
        {
            return;
        }

        Gui.Cover(Frame);
        // The tip frame lets the map show through, which would muddle the pictures that must be told apart; twice, it does not.
        TipFrame.Draw(Frame);
        TipFrame.Draw(Frame);
        Gui.Label(Row.Position + new Vector2(200, -40), "系统检测，请点击正面对着你的宠物图片", _style);
        var set = _sets[^1];
        for (var place = 0; place < Choices; place++)
        {
            set.slist[place].Draw(new Rect(Row.X + place * Side, Row.Y, Side, Side), frame: 0, row: place == set.key ? 0 : 1);
        }
    }
}

/// <summary>One set of the check: the pets' idle sheets, and the place of the one that faces the player.</summary>
public sealed record cData(int key, IReadOnlyList<SpriteSheet> slist);
