namespace Cloudroad.Game;

/// <summary>The toasts: short messages that stack up in the middle of the screen and go away by themselves.</summary>
public sealed class MessageInfo(myGame game)
{
    const float BoxHeight = 55;

    readonly List<info> _queue = [];
    readonly gtTool _timer = new(7);

    /// <summary>The toasts on show, oldest first.</summary>
    public IReadOnlyList<info> infoList => _queue;

    /// <summary>Queues a plain toast.</summary>
    public void setInfo(string str) => setInfo(str, "", "");

    /// <summary>Queues a toast whose middle part is highlighted.</summary>
    public void setInfo(string str1, string? str2_remark, string str3) => _queue.Add(new info(str1, str2_remark ?? "", str3));

    /// <summary>Ages the toasts; called every fixed step.</summary>
    public void fixUpdate()
    {
        if (_queue.Count == 0 || !_timer.CheckTime())
        {
            return;
        }

        _queue.RemoveAll(static toast => toast.showtime == 0);
        foreach (var toast in _queue)
        {
            toast.showtime--;
        }
    }

    public void Draw()
    {
        var normal = game.mainScreen.g4.Label;
        var highlight = game.mainScreen.g5.Label;
        var widest = _queue.Count == 0 ? 0 : _queue.Max(toast => WidthOf(toast.Text)) + WidthOf("20");
        var bottom = StackBottom(new Rect((myGame.s_width - widest) / 2, 0, widest, _queue.Count * BoxHeight));
        for (var i = _queue.Count - 1; i >= 0; i--)
        {
            var toast = _queue[i];
            var width = WidthOf(toast.Text) + WidthOf("20");
            var box = new Rect((myGame.s_width - width) / 2, bottom - (_queue.Count - i) * BoxHeight, width, BoxHeight);
            TipFrame.Draw(box);

            var pen = box.Position + new Vector2(WidthOf("20") / 2, 7);
            Gui.Label(pen, toast.info1, normal);
            pen.X += WidthOf(toast.info1);
            Gui.Label(pen, toast.info2_remark, highlight);
            pen.X += WidthOf(toast.info2_remark);
            Gui.Label(pen, toast.info3, normal);
        }

        float WidthOf(string text) => Gui.Measure(text, normal).X;
    }

    /// <summary>
    /// The stack ends in the middle of the screen, unless it would cover the name in the item tool tip, as a toast of the
    /// tip's own button would: then it ends just above the tip, or below the name where there is no room above.
    /// </summary>
    float StackBottom(Rect stack)
    {
        var bottom = myGame.s_height / 2f;
        if (game.itemtooltip.TitleArea is not { } title || !title.Overlaps(stack with { Y = bottom - stack.Height }))
        {
            return bottom;
        }

        return title.Y >= stack.Height ? title.Y : title.Bottom + stack.Height;
    }
}
