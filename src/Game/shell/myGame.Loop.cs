namespace Cloudroad.Game;

// The order of the calls matters throughout: an earlier input step takes a click from the later ones, and a later
// drawing step lies on top.
public sealed partial class myGame
{
    /// <summary>The dungeon map that is never stored as the party's place.</summary>
    public const string AbyssMap = "无间炼狱";

    readonly gtTool _second = new(100);
    readonly Derived<(int X, int Y), string> _positionText = new(static at => Cells.PointText(new Vector2(at.X, at.Y)));

    /// <summary>The main character, once the save is loaded.</summary>
    public Role Hero => mainScreen.rolepanel.zrole;

    /// <summary>The hero's position on the current map.</summary>
    public Vector2 HeroPosition => mapdraw.rolestep.ScenePosition;

    /// <summary>The uppermost window under the pointer among the shops and maps, which lie above the open-panel stack.</summary>
    public Window? OverlayUnderPointer
    {
        get
        {
            foreach (var window in (ReadOnlySpan<Window?>)[flymap, smallMap, jfshop, itemsell, itemBuy])
            {
                if (window is { IsUnderPointer: true })
                {
                    return window;
                }
            }

            return null;
        }
    }

    static bool OnMapScreen => !Static_info.isLogin && !Static_info.startLoading && !Static_info.iscreate;

    public override void OnFrame()
    {
        mosPoint = Input.Pointer;
        left_clickOne = Input.WentDown(PointerButton.Left);
        right_clickOne = Input.WentDown(PointerButton.Right);

        // The check lies above every screen, so it gets a click before anything under it does.
        systemcheck.Update();
        if (OnMapScreen)
        {
            UpdateMapScreen();
        }

        if (Static_info.isLogin && !Static_info.iscreate)
        {
            startlogin.Update();
        }

        // After every step that can ask for a load, so that the loading picture follows without a blank frame.
        if (Static_info.startLoading && !Static_info.iscreate)
        {
            loading.update();
        }

        if (Input.EscapeHeld)
        {
            messagebox.setInfo("是否确定退出游戏？", messageBox.Quit);
        }

        if (isinitsave && Static_info.dtData is not null)
        {
            isinitsave = false;
            StartTask(ReadSaveToEnd());
        }
    }

    public override void OnFixedStep()
    {
        if (Static_info.iscreate)
        {
            creatRole.Update();
        }
        else if (OnMapScreen)
        {
            mapdraw.fixupdate();
            mainScreen.FixUpdate();
            fightdeal.fixupdate();
            mouse.fixupdate();
            NotePosition();
        }

        messageInfo.fixUpdate();
        if (_second.CheckTime())
        {
            time = time.AddSeconds(1);
        }

        if (Static_info.quit)
        {
            App.Quit();
        }
    }

    public override void OnGui()
    {
        App.SystemPointerVisible = true;
        if (Static_info.iscreate)
        {
            creatRole.draw();
        }
        else if (Static_info.isLogin)
        {
            startlogin.Draw();
        }
        else if (Static_info.startLoading)
        {
            loading.draw();
        }
        else
        {
            DrawMapScreen();
        }

        // The toasts and the check lie over the map too, though drawn after the pointer's pictures.
        BeginOverlay();
        messageInfo.Draw();
        systemcheck.Draw();
        Gui.EndOverlay();
    }

    /// <summary>The exit save, for a window that is closed from outside.</summary>
    public override void OnQuit()
    {
        if (OnMapScreen && !Static_info.quit && mapdraw.mapname != AbyssMap && Save.getIt() is { } save)
        {
            NotePosition();
            save.Save();
        }
    }

    /// <summary>Notes the position for the next write of the save: during a map change, the arrival point.</summary>
    public void NotePosition()
    {
        var position = Static_info.startLoading ? Static_info.jumploc : HeroPosition;
        Static_info.maploc = _positionText.Of(((int)position.X, (int)position.Y));
    }

    void UpdateMapScreen()
    {
        messagebox.UpdateOnTop();
        itemtooltip.Update();

        // The world map lies over the mini-map, and both over the shops, the dialogue and the HUD's windows.
        flymap.Update();
        smallMap.Update();
        jfshop.Update();
        itemsell.Update();
        itemBuy.Update();
        npctalk.update();
        mainScreen.Update();
        messpanel.Update();
        fightdeal.Update();
        taskzhui.update();
        autofight.Update();

        // A window that has just closed has cleared the flag, which the open dialog still needs.
        Static_info.mouseStop |= messagebox.isVisble;
        mapdraw.update();
    }

    /// <summary>
    /// Notes what is drawn over the map while a piece of the bag is held, since only then does a press on the map ask
    /// something of it; a battle draws hundreds of pictures a frame that would otherwise all be noted.
    /// </summary>
    void BeginOverlay()
    {
        if (mainScreen.itembag.select_item is { iszb: 0 })
        {
            Gui.BeginOverlay();
        }
    }

    void DrawMapScreen()
    {
        mapdraw.draw();
        Gui.Tint = Rgba.White;

        // Whatever lies over the map, up to what follows the pointer, takes a press from it.
        BeginOverlay();
        messpanel.Draw();
        taskzhui.draw();
        autofight.Draw(inBattle: false);
        mainScreen.Draw();
        npctalk.draw();
        itemBuy.Draw();
        itemsell.Draw();
        jfshop.Draw();
        smallMap.Draw();
        flymap.draw();
        fightdeal.draw();
        autofight.Draw(inBattle: true);
        skilltooltip.Draw();
        itemtooltip.Draw();
        tftooltip.Draw();
        messagebox.Draw();
        Gui.EndOverlay();
        mainScreen.itembag.DrawCarried();
        mouse.draw();
    }

    IEnumerable<Wait> ReadSaveToEnd()
    {
        try
        {
            foreach (var wait in ReadSave())
            {
                yield return wait;
            }
        }
        finally
        {
            IsSaveRead = true;
        }
    }
}
