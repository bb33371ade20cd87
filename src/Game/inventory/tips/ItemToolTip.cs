namespace Cloudroad.Game;

/// <summary>The one tool tip of items. A cell asks for it in every tick that the pointer rests on it; it goes when none asks.</summary>
public sealed partial class ItemToolTip(myGame game)
{
    /// <summary>Frames for which a tip with a button outlives the pointer's leaving, so that the button can be reached.</summary>
    const int LingerFrames = Runtime.FramesPerSecond / 2;

    /// <summary>Cells ask from the fixed step or the frame, so one frame of silence means nothing.</summary>
    const int SilentFrames = 1;

    const string UseCommand = "使用";

    static readonly Rect ButtonArea = new(50, 240, 100, 50);

    /// <summary>Whether the tip is drawn.</summary>
    public bool showthis;

    ItemDescription? _description;

    /// <summary>The picker that showed the cell, and the cell's corner there. Another grid may move the cell meanwhile.</summary>
    ItemCollectPanel? _picker;
    Vector2 _cell;

    long _askedInFrame;

    /// <summary>The item described.</summary>
    public Items? item { get; private set; }

    /// <summary>The frame on the screen: right of the cell, or left of it where there is no room.</summary>
    public Rect Bounds
    {
        get
        {
            var size = _description?.Size ?? default;
            var x = _cell.X + Items.Side + size.X <= Screen.Width ? _cell.X + Items.Side : _cell.X - size.X;
            return TipFrame.KeepAboveHud(new Rect(new Vector2(x, _cell.Y), size));
        }
    }

    /// <summary>The band of the drawn tip that holds the item's name; none while no tip is drawn.</summary>
    public Rect? TitleArea =>
        showthis && item is not null && _description?.Describes(item) == true ? Bounds with { Height = ItemDescription.TitleBottom } : null;

    bool HasButton =>
        showthis && !Static_info.isfight && item is { IsEmpty: false, isShop: false, cmd.Length: > 0 }
        && (_picker?.IsShowing ?? (!item.isbbzb && item.cmd == UseCommand));

    // While something is carried, the next click is a drop and must not find a button in its way. An item that has gone
    // from the screen, by a turn of the page or a change of tab, leaves its button to nobody.
    bool Lingers =>
        HasButton && item!.visble && game.mainScreen.itembag.select_item is null
        && (Clock.FrameCount - _askedInFrame <= LingerFrames || !checkclick());

    /// <summary>Shows the tip beside an item's cell, unless another's is waiting for the pointer to reach its button.</summary>
    public void setInfo(Items item)
    {
        if (item != this.item && Lingers)
        {
            return;
        }

        if (!showthis || _description?.Describes(item) != true)
        {
            _description = new ItemDescription(item, item.iszb == 1 ? gettz_cout(item) : 0);
        }

        (this.item, _cell, _picker) = (item, item.location, item.isControlItem ? item.itemCollectPanel : null);
        _askedInFrame = Clock.FrameCount;
        showthis = true;
    }

    /// <summary>A cell reports that the pointer is not on it.</summary>
    public void Leave(Items cell)
    {
        if (cell == item && cell.location == _cell && !Lingers)
        {
            showthis = false;
        }
    }

    /// <summary>Whether a click may go to what lies under the tip: always, but for one on or just below its button.</summary>
    public bool checkclick() => !HasButton || !(ButtonArea with { Height = 60 }).Offset(Bounds.Position).Contains(game.mosPoint);

    /// <summary>How many pieces of an item's set the character selected in the bag wears.</summary>
    public int gettz_cout(Items it) =>
        game.mainScreen.itembag.role is { } wearer ? taoZhang.PiecesWorn(game, wearer.id, it.taozhang_name) : 0;

    /// <summary>The per-frame step, to run before the windows': a press on the button is none of theirs.</summary>
    public void Update()
    {
        if (Clock.FrameCount - _askedInFrame > SilentFrames && !Lingers)
        {
            showthis = false;
        }

        if (!checkclick())
        {
            myGame.left_clickOne = myGame.right_clickOne = false;
            FormPop.TakePress();
        }
    }

    public void Draw()
    {
        if (!showthis || item is null || _description?.Describes(item) != true)
        {
            return;
        }

        var bounds = Bounds;
        TipFrame.Draw(bounds);
        _description.Draw(bounds.Position);
        if (HasButton && Gui.Button(ButtonArea.Offset(bounds.Position), item.cmd, game.mainScreen.buttonsty2))
        {
            PressButton(item);
        }
    }

    void PressButton(Items described)
    {
        if (_picker is null)
        {
            UseItem.Use(game, described);
            return;
        }

        _picker.setData(described);
        showthis = false;
    }
}
