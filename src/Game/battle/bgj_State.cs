namespace Cloudroad.Game;

/// <summary>The overlay shown on a combatant while it is hit: a plain, critical or defended blow, or a physical skill's own.</summary>
public enum bgj_State
{
    Default, baoji, fangyu, hengsaoqianjun, shaneyoubao, lipihuashan, none, jingxinyijian, shibo, yingji, xiangxing, yanyujianfa,
}
