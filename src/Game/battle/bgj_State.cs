namespace Cloudroad.Game;

/// <summary>The overlay shown on a combatant while it is hit: that of a plain blow, or a physical skill's own.</summary>
public enum bgj_State
{
    /// <summary>A plain blow.</summary>
    Default,
    /// <summary>A critical blow.</summary>
    baoji,
    /// <summary>A blow on one who defends.</summary>
    fangyu,
    /// <summary>横扫千军 and 连环击.</summary>
    hengsaoqianjun,
    /// <summary>善恶有报.</summary>
    shaneyoubao,
    /// <summary>力劈华山.</summary>
    lipihuashan,
    /// <summary>Keeps the picture that was loaded last.</summary>
    none,
    /// <summary>惊心一剑, which shares the picture of 善恶有报.</summary>
    jingxinyijian,
    /// <summary>A lion's pounce.</summary>
    shibo,
    /// <summary>鹰击 and 狮搏.</summary>
    yingji,
    /// <summary>象形.</summary>
    xiangxing,
    /// <summary>烟雨剑法 and 破釜沉舟.</summary>
    yanyujianfa,
}
