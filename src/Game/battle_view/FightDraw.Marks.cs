namespace Cloudroad.Game;

// The bars of the player's side, and the marks on the combatant whose order is asked.
public sealed partial class FightDraw
{
    const int RingFrames = 12, ArrowFrames = 6;

    readonly Picture? _emptyBar = Package.Picture("Dat/UI图标/小血条空");
    readonly Picture? _healthBar = Package.Picture("Dat/UI图标/小血条");
    readonly Picture? _manaBar = Package.Picture("Dat/UI图标/小蓝条");
    readonly Picture? _ring = Package.Picture("mainUI/效果/战斗选择");
    readonly Picture? _arrow = Package.Picture("mainUI/效果/小跳转");

    /// <summary>The frame of the marks.</summary>
    int pointindex;
    float _healthShare, _manaShare;
    bool _barsMeasured;

    /// <summary>The blank space above the figure in its idle frames.</summary>
    int Headroom => Pet.name switch
    {
        "泡泡" => 60,
        "超级泡泡" => 120,
        "巨魔王" => 20,
        _ => 0,
    };

    float Height => (2 * frole.dz.Sheet.Anchor.Y - Headroom) * frole.DrawnScale;

    /// <summary>Where the bars lie while it stands at home.</summary>
    internal Rect BarArea => new(Vector2.Truncate(frole.DrawnPoint) + new Vector2(-50, -Height - 22), new Vector2(BattleLayout.BarSize.X, 28));

    /// <summary>The maxima are derived from all that the actor wears, so they are read once an idle frame, not each draw.</summary>
    void MeasureBars()
    {
        (_healthShare, _manaShare) = (Share(Pet.currentHP, Pet.HP), Share(Pet.currentMP, Pet.MP));
        _barsMeasured = true;

        static float Share(int current, int maximum) => current > 0 ? (float)current / maximum : 0;
    }

    void DrawBars(Vector2 feet)
    {
        if (!_barsMeasured)
        {
            MeasureBars();
        }

        var corner = Vector2.Truncate(feet) + new Vector2(-50, -Height);
        DrawBar(corner with { Y = corner.Y - 22 }, _healthBar, BattleLayout.HealthFill, _healthShare);
        DrawBar(corner with { Y = corner.Y - 8 }, _manaBar, BattleLayout.ManaFill, _manaShare);
    }

    void DrawBar(Vector2 corner, Picture? fill, Vector2 size, float share)
    {
        Gui.Picture(new Rect(corner, BattleLayout.BarSize), _emptyBar);
        DrawHelp.DrawBar(new Rect(corner with { Y = corner.Y + 2 }, size), fill, share);
    }

    void DrawRing() => DrawMark(_ring, RingFrames, new Rect(-148, -68, 300, 198));

    /// <summary>It rises above the bars of a tall figure, which would cover it.</summary>
    void DrawArrow() => DrawMark(_arrow, ArrowFrames, ArrowArea);

    Rect ArrowArea => new(-17, -Math.Max(180, Height + 80), 34, 70);

    /// <summary>Where the arrow lies while it stands at home.</summary>
    internal Rect ArrowAreaAtHome => ArrowArea.Offset(frole.DrawnPoint);

    void DrawMark(Picture? strip, int frames, Rect area) =>
        Gui.Picture(area.Offset(frole.DrawnPoint), strip, new Rect((float)(pointindex % frames) / frames, 0, 1f / frames, 1));
}
