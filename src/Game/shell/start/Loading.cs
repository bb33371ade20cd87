namespace Cloudroad.Game;

/// <summary>The loading screen. It builds every map, and before the first one copies the save into the running game.</summary>
public sealed class Loading(myGame game)
{
    /// <summary>The preference that holds the time of the last first load.</summary>
    const string LastLoadKey = "keytime";

    static readonly TimeSpan SuspiciousReload = TimeSpan.FromSeconds(30);

    Picture? _picture;

    /// <summary>What the bar shows, from 0 to 100.</summary>
    public int progress { get; private set; }

    /// <summary>Whether a load is under way.</summary>
    public bool isholding { get; private set; }

    /// <summary>Leaves the title or the creation screen for the saved game.</summary>
    public static void RequestFirstLoad()
    {
        Static_info.isLogin = Static_info.iscreate = false;
        Static_info.logindata = Static_info.startLoading = true;
    }

    public void update()
    {
        if (Static_info.startLoading && !isholding)
        {
            isholding = true;
            _picture = assetSourse_res.Load(LoadingLayout.PicturePath(Rng.Range(1, LoadingLayout.PictureCount + 1)));
            Script.StartTask(loadmask());
        }
    }

    public void draw()
    {
        if (isholding)
        {
            Gui.Picture(Screen.Bounds, _picture);
            Gui.HorizontalScrollbar(LoadingLayout.Bar, 0, progress, 0, 100);
        }
    }

    /// <summary>The loading task. However it ends, the screen closes.</summary>
    IEnumerable<Wait> loadmask()
    {
        try
        {
            game.mapdraw.PrefetchNextMap();
            yield return Wait.Seconds(1);
            if (Static_info.logindata)
            {
                Static_info.logindata = false;
                yield return Show(10);
                if (!TakeOverSave())
                {
                    myGame.messageInfo.setInfo("异常存档！");
                    Static_info.isLogin = true;
                    yield break;
                }

                yield return Show(15);
                CheckQuickReload();
                yield return Show(20);
            }

            if (Static_info.mapName.Length > 0)
            {
                yield return Show(50);
                game.mapdraw.initMap();
                yield return Show(100);
            }
        }
        finally
        {
            _picture?.Release();
            progress = 0;
            isholding = Static_info.startLoading = false;
        }
    }

    Wait Show(int percent)
    {
        progress = percent;
        return Wait.Frame;
    }

    bool TakeOverSave()
    {
        if (Save.getIt() is not { } save)
        {
            return false;
        }

        try
        {
            Static_info.jumploc = Cells.Point(save.maininfo.loc);
            FillRunningGame(save);
            Static_info.mapName = save.maininfo.mapname ?? "";
            Static_info.maploc = Cells.PointText(Static_info.jumploc);
        }
        catch (Exception error)
        {
            // The running game is half filled now. Dropping the record keeps it from being filled twice, or written.
            Diagnostics.Report("taking over the save", error);
            Static_info.save = null;
            return false;
        }

        SaveLoader.Settle(save, game.SaveRead);
        return true;
    }

    void FillRunningGame(SaveList save)
    {
        var hud = game.mainScreen;
        game.maininfo.Fill(save);
        hud.rolepanel.initRole(save.rolelist, save);
        hud.itembag.setItem(save.itemlist.FindAll(row => row.InBag()));
        hud.itembag.setZBItem(save.itemlist.FindAll(row => row.state == 0 && row.iszb_id > 0), save);
        hud.petpanel.initpet(save);
        game.taskzhui.setTask(save.tasklist.Find(row => row.iszhui));
        game.mapdraw.rolestep.initStep(hud.rolepanel.zrole);
        game.mapdraw.initRoleFriend();

        var (totals, stored) = (game.maininfo, save.maininfo);
        Guard.Holds((totals.money, totals.bossn, totals.xl, totals.mg, totals.sljf)
            == (stored.money, stored.bossnum, stored.xl, stored.mg, stored.sljf));
    }

    void CheckQuickReload()
    {
        // A clock set back makes the gap negative, which is no quick reload.
        if (DateTime.TryParse(Preferences.Get(LastLoadKey), out var last) && Clock.Now - last is var gap
            && gap >= TimeSpan.Zero && gap < SuspiciousReload)
        {
            game.systemcheck.initinfo();
        }

        Preferences.Set(LastLoadKey, Clock.Now.ToString("yyyy-MM-dd HH:mm:ss.fffffff"));
    }
}
