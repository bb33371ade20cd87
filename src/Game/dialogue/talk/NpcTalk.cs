using Layout = Cloudroad.Game.NpcTalkLayout;

namespace Cloudroad.Game;

/// <summary>The dialogue with an NPC: its portrait, its greeting and the options to choose from.</summary>
public sealed partial class NpcTalk(myGame game) : Window(game, "", Layout.Start, null, Layout.Close)
{
    readonly Picture? backg = Package.Picture(Layout.Background);
    readonly Style g2 = Package.Skin(Layout.Skin).TextField;
    Picture? face;

    /// <summary>The one who is talking, or talked last.</summary>
    public mapacter? npc { get; private set; }

    /// <summary>The greeting, line by line.</summary>
    public List<string> message { get; } = [];

    /// <summary>The options, in the order shown.</summary>
    public List<SelectText> selectt { get; } = [];

    /// <summary>Whether the dialogue is shown.</summary>
    public bool isvis => isVisble;

    protected override bool PressDrags => false;

    /// <summary>Opens the dialogue with an NPC.</summary>
    public void setnpc_Talk(mapacter npc)
    {
        this.npc = npc;
        face = Package.Picture($"face/{npc.name}", optional: true);
        message.Clear();
        selectt.Clear();
        drawRemark(GatherOptions(npc), 10, message);

        var area = TipFrame.KeepOnScreen(Layout.Start with { Height = Layout.HeightFor(message.Count, selectt.Count) });
        (loction, size) = (area.Position, area.Size);
        Static_info.talkstate = true;
        Open();
    }

    /// <summary>Closes the dialogue and takes the frame's click.</summary>
    public void setVis()
    {
        Close();
        myGame.left_clickOne = Static_info.mouseStop = false;
    }

    /// <summary>Appends a text to <paramref name="lines"/>, cut to the greeting's width from a first guess of a line's length.</summary>
    public void drawRemark(string remark, int count, List<string> lines) =>
        lines.AddRange(LineBreaker.Break(remark, g2, Layout.GreetingWidth, count));

    /// <summary>The per-frame step. A click on the dialogue goes no further, unless a window lies over it.</summary>
    public new void update()
    {
        if (game.OverlayUnderPointer is null)
        {
            UpdateOnTop();
        }
    }

    public void draw() => Draw();

    protected override void UpdateContent()
    {
        foreach (var option in selectt)
        {
            option.Update();
        }
    }

    protected override void DrawBackdrop()
    {
        if (face is not null)
        {
            Gui.Picture(At(new Vector2(Layout.PortraitIndent, -face.Height)), face);
        }

        Gui.NineSlice(Bounds, backg, Layout.Rim);
    }

    protected override void DrawContent()
    {
        LineBreaker.Draw(At(Layout.Greeting), message, g2, Layout.LineStep);
        for (var i = 0; i < selectt.Count; i++)
        {
            selectt[i].Draw(At(Layout.Option(i, message.Count)));
        }
    }

    protected override void OnClosed() => Static_info.talkstate = false;
}
