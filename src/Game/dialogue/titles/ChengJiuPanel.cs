using Layout = Cloudroad.Game.ChengJiuPanelLayout;

namespace Cloudroad.Game;

/// <summary>The titles window: every title with its picture and its terms, and one button to earn, show or hide it.</summary>
public sealed class ChengJiuPanel : Window
{
    readonly Style g2 = Package.Skin("labfont/petlistpanellab_m").Label;
    readonly gtTool gt = new(10);
    SpriteSheet tux = SpriteSheet.None;

    public ChengJiuPanel(myGame game) : base(game, "ChengJiuPanel", Layout.Start, Layout.Background, Layout.Close)
    {
        chlist = new ChList(game, Layout.List.Size);
        chlist.OnClick += Chlist_OnClick;
    }

    /// <summary>The list of titles.</summary>
    public ChList chlist { get; }

    /// <summary>The selected title.</summary>
    public ch? selectfbc { get; private set; }

    /// <summary>The frame of its picture now shown.</summary>
    public int index { get; private set; }

    protected override bool PressDrags => base.PressDrags && !chlist.Bounds.Contains(game.mosPoint);

    /// <summary>Fills the list and selects the first title.</summary>
    public void init()
    {
        chlist.list = [.. dtData.getIt()?.ch ?? []];
        chlist.selectPet = 0;
        Chlist_OnClick(chlist.list.FirstOrDefault(), null);
    }

    public void Chlist_OnClick(ch? oid, object? obj)
    {
        if (oid is not null)
        {
            (selectfbc, tux, index) = (oid, CHShow.SheetOf(oid), 0);
        }
    }

    /// <summary>Tries to earn a title.</summary>
    public void setch(string selname) => Titles.Earn(game, selname);

    protected override void UpdateContent() => chlist.Update();

    protected override void FixedStep()
    {
        if (gt.CheckTime())
        {
            index = tux.Next(index);
        }
    }

    protected override void DrawContent()
    {
        chlist.Draw(At(Layout.List.Position));
        if (selectfbc is not { name: var name })
        {
            return;
        }

        tux.Draw(Rect.Around(At(Layout.PictureCenter), tux.FrameSize * 2), index);
        Label(Layout.Text, selectfbc.info, g2);
        bool earned = Titles.IsAmong(game.maininfo.ch, name), shown = game.maininfo.show_ch == name;
        if (!Button(Layout.Button, !earned ? "尝试激活" : shown ? "隐藏称号" : "显示称号", game.mainScreen.buttonsty4))
        {
            return;
        }

        if (earned)
        {
            Titles.Show(name, !shown);
        }
        else
        {
            setch(name);
        }
    }
}
