namespace Cloudroad.Game;

/// <summary>The tool tip of a talent, right of its node: name, description and, from level 1, the effect.</summary>
public sealed class tfSkillToolTip(myGame game)
{
    const float Width = 372, Margin = 20, TextWidth = 320, NameHeight = 64, Gap = 8;

    static readonly Vector2 FromNode = new(96, 0);

    /// <summary>Whether the tip is drawn.</summary>
    public bool showthis;

    readonly Style _nameStyle = Package.Skin("labfont/itemtipf1").Label, _textStyle = Package.Skin("labfont/skilltip").Label;
    readonly Style _effectStyle = Package.Skin("labfont/itemtipf7").Label;
    readonly Derived<(tfSkill Node, int Level), string> _effect = new(static key => EffectLine(key.Node.effect, key.Node.num, key.Level));

    /// <summary>The node described.</summary>
    public tfSkill? item { get; private set; }

    /// <summary>An ampersand after the text makes the amount a percentage; two parts before one each rise by the level.</summary>
    public static string EffectLine(string effect, float step, int level) => effect.Split('&') switch
    {
        [var only] => $"{only}+{step * level}",
        [var first, _] => $"{first}+{step * level}%",
        [var first, var second, _] => $"{first}+{level}{second}+{level}%",
        _ => "",
    };

    /// <summary>Shows the tip of a talent.</summary>
    public void setInfo(tfSkill node) => (item, showthis) = (node, true);

    public void Draw()
    {
        if (!showthis || item is null || game.fightdeal.isfight)
        {
            return;
        }

        var effect = item.level > 0 ? _effect.Of((item, item.level)) : "";
        var textHeight = Gui.Measure(item.remark, _textStyle, TextWidth).Y;
        var effectHeight = effect.Length > 0 ? Gap + Gui.Measure(effect, _effectStyle, TextWidth).Y : 0;
        var size = new Vector2(Width, NameHeight + textHeight + effectHeight + Margin);
        var frame = TipFrame.KeepOnScreen(new Rect(item.location + FromNode, size));
        var text = new Rect(frame.X + Margin, frame.Y + NameHeight, TextWidth, 0);
        TipFrame.Draw(frame);
        Gui.Label(new Vector2(text.X, frame.Y + 14), item.skillname, _nameStyle);
        Gui.Label(text, item.remark, _textStyle);
        Gui.Label(text.Offset(0, textHeight + Gap), effect, _effectStyle);
    }
}
