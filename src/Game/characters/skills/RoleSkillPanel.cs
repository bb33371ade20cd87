/*
 * Runs one window whose content is switched by a page name. A tab click sets that name and the
 * background, then reloads the character tabs or the talent nodes from the save, and the update
 * and draw passes both branch on the name. The constructor fills neither list, so initRoleBtn and
 * settfskil must run before their pages have anything to show. The book picker works as a layer
 * above the pages: while it shows, the page beneath gets no updates.
 */
using Layout = Cloudroad.Game.RoleSkillPanelLayout;

namespace Cloudroad.Game;

/// <summary>The window of faction skills, cultivation and bloodline talents, one page each.</summary>
public sealed partial class RoleSkillPanel : Window
{
    const string SkillPage = "技能", CultivationPage = "修炼", TalentPage = "血脉";

    /// <summary>
    /// Keyed by tab caption, and so also the list of pages that exist: the layout's fourth tab, 修仙,
    /// has no entry here and a click on it changes nothing.
    /// </summary>
    static readonly Dictionary<string, string> Backgrounds = new()
    {
        [SkillPage] = Layout.SkillBackground,
        [CultivationPage] = Layout.CultivationBackground,
        [TalentPage] = Layout.TalentBackground,
    };

    /// <summary>The picker of golden books.</summary>
    public readonly DaoJuPanel daojuPanel;

    /// <summary>The cultivation boards of the characters and of the pets.</summary>
    public readonly xiulianpan xlpan, xlpan1;

    /// <summary>The talent nodes.</summary>
    public readonly List<tfSkill> tfskilllist = [];

    readonly bagBtn[] _tabs;
    readonly Style _levelStyle = Package.Skin("labfont/skilllev").Label, _pointsStyle = Package.Skin("labfont/attlab_t_metga").Label;
    /// <summary>
    /// Holds only keys of Backgrounds, which is why the switches below can let their default case
    /// stand for the talent page. Its first value matches the background handed to the base
    /// constructor.
    /// </summary>
    string _page = SkillPage;

    public RoleSkillPanel(myGame game) : base(game, "RoleSkillPanel", Layout.Start, Layout.SkillBackground, Layout.Close)
    {
        daojuPanel = new DaoJuPanel(game);
        daojuPanel.itemCollectPanel.actItemString.Add(ItemNames.GoldenBook);
        daojuPanel.OnClick += DaojuPanel_OnClick;
        xlpan = new xiulianpan(game, Cultivation.OfCharacters.Length, rol: true);
        xlpan1 = new xiulianpan(game, Cultivation.OfPets.Length, rol: false);
        // Keeps the order of Layout.Tabs, as DrawContent finds each tab's position by the same
        // index.
        _tabs = [.. Layout.Tabs.Select(tab => new bagBtn(game, tab.Caption))];
        Array.ForEach(_tabs, tab => tab.OnClick += Bag1_OnClick);
    }

    protected override bool RightClickCloses => !daojuPanel.showThis && base.RightClickCloses;

    /// <summary>
    /// A press on a cultivation board belongs to the board, so it must not move the window. The
    /// boards count only while their page shows.
    /// </summary>
    protected override bool PressDrags =>
        !daojuPanel.showThis && base.PressDrags && !(_page == CultivationPage && (xlpan.IsUnderPointer || xlpan1.IsUnderPointer));

    /// <summary>Turns to the page of a tab, if it has one.</summary>
    public void Bag1_OnClick(string label)
    {
        if (!Backgrounds.TryGetValue(label, out var background))
        {
            return;
        }

        (_page, Background) = (label, Package.Picture(background));
        if (label == SkillPage)
        {
            initRoleBtn();
        }
        else if (label == TalentPage)
        {
            settfskil();
        }
    }

    /// <summary>Builds the talent tree from the save.</summary>
    public void settfskil()
    {
        // Without a save or the data tables the nodes already built stay as they are.
        if (Save.getIt() is { } save && dtData.getIt() is { } data)
        {
            tfskilllist.Clear();
            tfskilllist.AddRange(Talent.All.Select(talent => new tfSkill(game, talent, Layout.Talents[talent.Name], data)));
            foreach (var node in tfskilllist)
            {
                node.OnClick += Tf_OnClick;
                // A new node has level 0 and is closed until this reads both from the save.
                node.Follow(save, data);
            }
        }
    }

    /// <summary>A click on a talent does nothing: its tip already describes it, and its own button raises it.</summary>
    public void Tf_OnClick(tfSkill node)
    {
    }

    /// <summary>The node under the pointer, if there still is one, asks for its tip again in this frame.</summary>
    protected override void UpdateWhileOpen() => game.tftooltip.showthis = false;

    protected override void UpdateContent()
    {
        if (daojuPanel.showThis)
        {
            daojuPanel.Update();
        }
        else
        {
            UpdatePage();
        }

        // Tabs are updated even while the picker shows, so the page can change beneath it.
        foreach (var tab in _tabs)
        {
            tab.update();
        }
    }

    protected override void DrawContent()
    {
        switch (_page)
        {
            case SkillPage:
                DrawSkillPage();
                break;
            case CultivationPage:
                xlpan.Draw(At(Layout.CharacterBoard.Position));
                xlpan1.Draw(At(Layout.PetBoard.Position));
                DrawPoints(Layout.CultivationPoints, "剩余修炼值：", game.maininfo.xl);
                break;
            default:
                DrawTalentPage();
                break;
        }

        for (var i = 0; i < _tabs.Length; i++)
        {
            _tabs[i].isactive = _tabs[i].po == _page;
            _tabs[i].draw(At(Layout.Tabs[i].At));
        }

        DrawAttached(daojuPanel);
    }

    /// <summary>
    /// Once the window is closed UpdateWhileOpen no longer hides the shared tip, so a tip still
    /// showing has to be hidden here.
    /// </summary>
    protected override void OnClosed()
    {
        daojuPanel.Close();
        game.tftooltip.showthis = false;
    }

    void UpdatePage()
    {
        switch (_page)
        {
            case SkillPage:
                UpdateSkillPage();
                break;
            case CultivationPage:
                xlpan.Update();
                xlpan1.Update();
                break;
            default:
                tfskilllist.ForEach(static node => node.Update());
                break;
        }
    }

    void DrawTalentPage()
    {
        foreach (var node in tfskilllist)
        {
            // Drawing also records the node's place on the screen, which its next Update tests the
            // pointer against.
            node.Draw(Corner);
            DrawLevel(node.offset, node.level);
        }

        DrawPoints(Layout.TalentPoints, "剩余异兽血脉点：", game.maininfo.bossn);
    }

    /// <summary>
    /// Takes the icon's corner measured from the window's: for the root talent at (414, 122) the
    /// level is centred on (454, 224).
    /// </summary>
    void DrawLevel(Vector2 icon, int level) => Label(icon + Layout.Level, NumberText.Of(level), _levelStyle);

    void DrawPoints(ValueWell field, string caption, int points) => Label(field, NumberText.Of(caption, points), _pointsStyle);
}
