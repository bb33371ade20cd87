namespace Cloudroad.Game;

/// <summary>The flash on a combatant that is hit.</summary>
public sealed class HitOverlay
{
    Picture? _sheet;
    int _frames = 8;

    public bgj_State Kind { get; private set; }
    public int Frame { get; set; }

    /// <summary>The last frame is never shown: it stands for "over".</summary>
    public bool IsOver => Frame >= _frames - 1;

    /// <summary>The overlays of these skills give way neither to a critical blow nor to a dodge.</summary>
    public bool IsSignature => Kind is bgj_State.hengsaoqianjun or bgj_State.shaneyoubao or bgj_State.lipihuashan;

    public void Load(bgj_State kind)
    {
        Kind = kind;
        if (kind == bgj_State.none)
        {
            return;
        }

        (var path, _frames) = Sheet(kind);
        _sheet = assetSourse_fashu.Load(path);
    }

    /// <summary>The strip of a kind of hit and the number of its frames; a hit without its own has the plain one.</summary>
    public static (string Path, int Frames) Sheet(bgj_State kind)
    {
        var (name, frames) = kind switch
        {
            bgj_State.baoji => ("暴击", 4),
            bgj_State.fangyu => ("防御", 10),
            bgj_State.hengsaoqianjun => ("横扫千军", 21),
            bgj_State.shaneyoubao or bgj_State.jingxinyijian => ("善恶有报", 7),
            bgj_State.lipihuashan => ("力劈华山", 16),
            bgj_State.shibo => ("狮搏", 14),
            bgj_State.yingji => ("鹰击", 14),
            bgj_State.xiangxing => ("象形", 20),
            bgj_State.yanyujianfa => ("烟雨剑法", 8),
            _ => ("被攻击", 8),
        };
        return ($"Assets/SkillEffect/beigj/{name}.png", frames);
    }

    public void Advance()
    {
        if (!IsOver)
        {
            Frame++;
        }
    }

    public void Draw(Vector2 feet)
    {
        if (IsOver || _sheet == null)
        {
            return;
        }

        var width = _sheet.Width / _frames;
        var area = new Rect(feet.X - width / 2, feet.Y - _sheet.Height / 1.5f, width, _sheet.Height);
        Gui.Picture(area, _sheet, new Rect((float)Frame / _frames, 0, 1f / _frames, 1));
    }
}
