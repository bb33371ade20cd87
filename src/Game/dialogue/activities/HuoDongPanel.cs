using Layout = Cloudroad.Game.HuoDongPanelLayout;

namespace Cloudroad.Game;

/// <summary>The activities window. It only starts their fights: the limits are kept when a victory is paid.</summary>
public sealed class HuoDongPanel : Window
{
    const int LeastLevel = 30;

    static readonly Dictionary<string, Action<myGame>> Fights = new()
    {
        ["金钱树妖"] = TaskEnemyCreat.creatMoneyFight,
        ["修炼果树"] = TaskEnemyCreat.creatxlgs_Fight,
        ["人参果树"] = TaskEnemyCreat.creatrsgs_Fight,
        ["兜兜果树"] = TaskEnemyCreat.creatddgs_Fight,
    };

    readonly Style g2 = Package.Skin("labfont/petlistpanellab_m").Label;

    public HuoDongPanel(myGame game) : base(game, "HuoDongPanel", Layout.Start, Layout.Background, Layout.Close)
    {
        hdpanel = new HdListPanel(game, Layout.List.Size);
        hdpanel.OnClick += Fbpanel_OnClick;
    }

    /// <summary>The list of activities.</summary>
    public HdListPanel hdpanel { get; }

    /// <summary>The selected activity.</summary>
    public huodong? selectfbc { get; private set; }

    /// <summary>Fills the list. An earlier selection stays.</summary>
    public void setd()
    {
        if (dtData.getIt() is not { } data)
        {
            return;
        }

        hdpanel.fblist = data.huodonglist;
        selectfbc ??= data.huodonglist.FirstOrDefault();
    }

    /// <summary>Selects an activity.</summary>
    public void Fbpanel_OnClick(huodong oid, object? obj) => selectfbc = oid;

    protected override void UpdateContent() => hdpanel.Update();

    protected override void DrawContent()
    {
        hdpanel.Draw(At(Layout.List.Position));
        if (selectfbc is null)
        {
            return;
        }

        Label(Layout.Text, selectfbc.hdinfo, g2);
        if (Button(Layout.Challenge, "挑战", game.mainScreen.buttonsty2))
        {
            Challenge(selectfbc);
        }
    }

    void Challenge(huodong activity)
    {
        Close();
        // A battle whose wipe is still running counts: a second one would take its place.
        if (game.fightdeal.HoldsParty || game.Hero.level < LeastLevel)
        {
            Refusal.Tell("等级不足，30级以上");
        }
        else if (myGame.GetTime().Length == 0)
        {
            Refusal.Tell("网络异常，请等待");
        }
        else
        {
            Fights.GetValueOrDefault(activity.hdname)?.Invoke(game);
        }
    }
}
