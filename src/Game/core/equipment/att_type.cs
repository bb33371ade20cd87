namespace Cloudroad.Game;

/// <summary>What equipment can raise: thirteen amounts, then twelve rates.</summary>
public enum att_type
{
    /// <summary>Strength.</summary>
    liliang,
    /// <summary>Constitution.</summary>
    tizhi,
    /// <summary>Endurance.</summary>
    naili,
    /// <summary>Agility.</summary>
    mijie,
    /// <summary>Magic.</summary>
    moli,
    /// <summary>Hit.</summary>
    mizhong,
    /// <summary>Damage.</summary>
    shanghai,
    /// <summary>Defence.</summary>
    fangyu,
    /// <summary>Speed.</summary>
    sudu,
    /// <summary>Dodge.</summary>
    duobi,
    /// <summary>Spell power.</summary>
    lingli,
    /// <summary>Maximum HP.</summary>
    qixue,
    /// <summary>Maximum MP.</summary>
    mofa,
    /// <summary>Critical rate.</summary>
    baojilv,
    /// <summary>Anti-critical rate.</summary>
    k_baojilv,
    /// <summary>Life steal.</summary>
    xixuelv,
    /// <summary>Combo rate.</summary>
    lianjilv,
    /// <summary>Physical effect.</summary>
    wulixiaoguo,
    /// <summary>Physical resistance.</summary>
    k_wuli,
    /// <summary>Magic effect.</summary>
    mofaxiaoguo,
    /// <summary>Magic resistance.</summary>
    k_mofa,
    /// <summary>Seal hit rate.</summary>
    fengyinmizhong,
    /// <summary>Anti-seal rate.</summary>
    k_fengyinmizhong,
    /// <summary>Spell life steal.</summary>
    fashuxixue,
    /// <summary>Critical damage.</summary>
    baoji_shanghai,
}
