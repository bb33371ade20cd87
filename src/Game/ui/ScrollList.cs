namespace Cloudroad.Game;

/// <summary>A vertical list of named rows: a click selects, a swipe, the wheel or the page buttons scroll.</summary>
public abstract class ScrollList<T>
{
    protected readonly myGame game;
    protected readonly Picture? Band = Package.Picture("Dat/UI图标/petbackcolor");

    /// <summary>The style of the hovered and the selected row.</summary>
    protected readonly Style plab1 = Package.Skin("labfont/petlistpanellab").Label;

    /// <summary>The style of every other row.</summary>
    protected readonly Style plab2 = Package.Skin("labfont/petlistpanellab_m").Label;

    readonly float _rowHeight;
    readonly Swipe _swipe;
    readonly (CommandBtn Up, CommandBtn Down)? _pageButtons;

    protected ScrollList(myGame game, Vector2 size, float rowHeight = 50, bool pageButtons = false)
    {
        this.game = game;
        this.size = size;
        _rowHeight = rowHeight;
        _swipe = new Swipe(rowHeight);
        if (pageButtons)
        {
            _pageButtons = (PageButton("0048", "up"), PageButton("0047", "down"));
        }
    }

    public delegate void DeleClick(T oid, object? obj);

    /// <summary>Raised when a row that holds an item is clicked.</summary>
    public event DeleClick? OnClick;

    public Vector2 size { get; }

    /// <summary>The top-left corner on the screen, where it was last drawn.</summary>
    public Vector2 Location { get; set; }

    public bool isVisble { get; set; } = true;

    /// <summary>The position of the first visible row.</summary>
    public int index { get; private set; }

    /// <summary>The position of the row under the pointer, or −1.</summary>
    public int enterPet { get; private set; } = -1;

    /// <summary>The position of the selected row; it may point past the end.</summary>
    public int selectPet { get; set; }

    /// <summary>The number of rows that fit.</summary>
    public int listHeght_num => (int)(size.Y / _rowHeight);

    public Rect Bounds => new(Location, size);

    protected abstract IReadOnlyList<T> Items { get; }

    bool Overflows => Items.Count > listHeght_num;

    public void Click(T oid, object? obj) => OnClick?.Invoke(oid, obj);

    /// <summary>Selects a row without raising the event, and scrolls it into view.</summary>
    public void Select(int position)
    {
        selectPet = position;
        Scroll(Math.Clamp(index, position - listHeght_num + 1, position) - index);
    }

    public void Update()
    {
        if (!isVisble)
        {
            return;
        }

        var hovered = Bounds.Contains(game.mosPoint);
        enterPet = hovered ? index + (int)((game.mosPoint.Y - Location.Y) / _rowHeight) : -1;
        if (hovered && myGame.left_clickOne)
        {
            myGame.left_clickOne = false;
            selectPet = enterPet;
            if (selectPet < Items.Count)
            {
                Click(Items[selectPet], null);
            }
        }

        Scroll(judueFinger());
        if (Overflows && _pageButtons is var (up, down))
        {
            up.Update();
            down.Update();
        }
    }

    /// <summary>The rows by which a swipe or the wheel scrolls in this frame.</summary>
    public int judueFinger() => _swipe.Rows(Bounds.Contains(game.mosPoint));

    /// <summary>The page buttons' handler.</summary>
    public void btn_OnClick(object oid, object? obj) => Scroll(oid switch
    {
        CommandBtn { Name: "up" } => -1,
        CommandBtn { Name: "down" } => 1,
        _ => 0,
    });

    public void Draw(Vector2 loc)
    {
        Location = loc;
        Draw();
    }

    public void Draw()
    {
        if (!isVisble)
        {
            return;
        }

        // The list may have shrunk since it was scrolled.
        Scroll(0);
        for (var position = index; position < Math.Min(Items.Count, index + listHeght_num); position++)
        {
            var row = new Rect(Location.X, Location.Y + (position - index) * _rowHeight, size.X, _rowHeight);
            DrawRow(Items[position], row, position == selectPet, position == enterPet);
        }

        if (Overflows && _pageButtons is var (up, down))
        {
            up.DrawAt(new Vector2(Bounds.Right + 3, Location.Y - 2));
            down.DrawAt(new Vector2(Bounds.Right + 3, Bounds.Bottom - down.MyRect.Height + 2));
        }
    }

    protected abstract string? TextOf(T item);

    protected virtual Rect BandOf(Rect row) => row;

    protected virtual void DrawRow(T item, Rect row, bool selected, bool hovered)
    {
        if (selected)
        {
            Gui.Picture(BandOf(row), Band);
        }

        FittedText.Draw(row.Position + new Vector2(10, 7), TextOf(item), selected || hovered ? plab1 : plab2, row.Width - 18);
    }

    void Scroll(int rows) => index = Math.Clamp(index + rows, 0, Math.Max(0, Items.Count - listHeght_num));

    CommandBtn PageButton(string picture, string name)
    {
        var button = new CommandBtn(Package.Picture($"Dat/UI图标/{picture}"), default, name, 3);
        button.OnClick += btn_OnClick;
        return button;
    }
}
