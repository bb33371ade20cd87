namespace Cloudroad.Game.Tests;

/// <summary>
/// Files and digests made with Python's json and hashlib and with openssl, under the built-in cipher settings and for the
/// device digits 24680. If one of these stops matching, so do the saves that players have.
/// </summary>
static class ReferenceFiles
{
    /// <summary>
    /// A "1.1.6" save with a row in every list, written with spaces, raw UTF-8, keys out of order and fields left out.
    /// </summary>
    public const string Save = """
        edVVQXZnXlAZTPsSV0eTAxMxtqHzH/Gm7GoYkVAJ/Wpw6rl8n8IHNkchCpzo/TpmH3shGk22Pl6CQfbv8GdfwMyvsrawwTznSU2dPYiJIj6Vs7HZ604F
        oTnsL9t1nypt0FaBj6mpEB/g3Hb+pAltYuGuE7wtMvaJH1q5o9witGNQl4BQe3DL7Q6g57jMqiHAVbACwGC08u5RyZ9UCTqApsy8weN/RJqf4v/dJrKW
        GBQ3WhTyiMVfeETVDqoxAd1/t59hrfP0QpuhyZgZ+WDlIjqeO2cpCPo22GS4CvGZZ6xUJXuDiekRkggeoNKAx2Qdmx8Z6BeAlrR0EFpKwo1JoYZIHDW+
        7caYO1wQ5HENU+iAekebiNFiag20iLK2MsNue4WrE5glADTK+uwTVgl9LiqLVGqyikv7CRNBnjdivu+/gkW903sPOtZa2YHCeqUMPFBTkbCKkeQTf28z
        MrzqIbSmw0odS/l6cSsAA+CTqxduVAoMto7oarUOUok/nFZt9p2/RkCkFTaCbSLACkyGnt3BEQH48ifaBnd1maTMvnrtfgCYmFHrdCPnROIUbRTcyNo9
        wcU/MmWazu92jQ/a5lQASPJeSZEsUA85fqbThxwAgzIEL3xwbrWHQjOKoaEWNaQkDrXGoMl41j8+eBDDLHSib/ajRprHKiAarvHwKDxlvXMephQsahhP
        4G/kj34cKu0RQ/VsaCixDuesf0UGHbIvAQqoSjYdgJIKqk9vq7Y=
        """;

    /// <summary>A data set, as loosely written, that pairs the device digits 24680 and 13579.</summary>
    public const string Data = """
        o7Dww+X/t/U21dUWy2NyAXqRc+FaSZ4pLB/O6774rX2qDhTDYZS3HzJcIwxmEBVoYhZWmzqCTbjr3a1mdCkKr7ealHW9UK8moV+EHV76BeKcHQ/SzHhh
        PuPZLSbVW4167egOhxeJmSnlDUUscw0s/oZPJN0xE7y4zuyEMw64gWdn8leoRpVZHBcNvgEJyM+tW5OFgCpFlSouj7NFz9ClN7jmz8WOKG/I73NHZnpo
        4OMJOJTV6q1SSVkhzH3S5Sd3UvmkCOynyTLLnX2U0UP7kQ==
        """;

    public const string DataDigest = "dbac50f078c50b830b1105baf348b1e8";

    /// <summary>The digest of the new game of 剑侠客 named 云舟, and the MD5 of its whole file.</summary>
    public const string NewGameDigest = "c564e02655e75fc489be15654e11a36e", NewGameFileMd5 = "f5e81256d0b4edf49aa71a731eb2da61";

    /// <summary>
    /// The canonical text of <see cref="Data"/>, written from the format's description alone: every field in declaration
    /// order, the digest null. Its lines join without separators.
    /// </summary>
    public static readonly string DataText = Joined("""
        {"ch":[],"bb_skill":[],"bb_zhangbei":[],"fashu_state":[],"fashu_sys":[],"item_baoshi":[],"item_lingshi":[],
        "item_pengreng":[],"item_wupin":[],"item_wuqi":[{"id":0,"name":null,"mulu":null,"leibie":null,"info":null,"price":0,
        "zlev":0,"lev":10,"type":null,"role":null}],"item_yaopin":[],"item_yueqi":[],"item_zhangbei":[],"maphouseJump":[],
        "mapJump":[],"mapwh":[],"pet_sys":[],"pet_sys_by":[],"pet_zizhi":[],"role_skill":[],"role_tfskill":[{"id":0,
        "skillname":"\u5F3A\u8EAB","info":null,"effect":null,"maxlev":0,"first":null,"num":100.0}],"role_sys":[],
        "wuqi_sys":[],"mapacter":[],"fbacter":[],"npc_sys":[],"lablist":[],"shimen_petlist":[],"shimen_wupinlist":[],
        "afightbosslist":[],"arolelist":[{"id":1,"mid":"24680","fid":"13579"}],"huodonglist":[],"zbcclist":[],
        "jfshoplist":[],"mdsr":{"md5":null}}
        """);

    /// <summary>The canonical text of the new game of 剑侠客 named 云舟, in the same way.</summary>
    public static readonly string NewGameText = Joined("""
        {"maininfo":{"id":1,"money":100000000,"death":0,"loc":"1534.790","mapname":"\u5EFA\u90BA\u57CE","dz_exp":0,"mg":0,
        "xl":0,"hp":0,"chp":0,"mp":0,"cmp":0,"exp2":0,"exp3":0,"bossnum":0,"sljf":0,"ch":null,"show_ch":null,"wmgy":false,
        "dsz":0,"xl_gj":0,"xl_fy":0,"xl_kf":0,"xl_fs":0,"xl_ls":0,"xl_pgj":0,"xl_pfy":0,"xl_pkf":0,"xl_pfs":0},
        "itemlist":[{"tid":1,"itemcow":0,"itemname":"\u5C01\u795E\u8BB0","itemtable":"item_wupin","itemeffect":null,
        "itemnum":0,"state":0,"cold":null,"tz":null,"exp":0,"canexp":false,"jc_att":null,"att1":null,"att2":null,"att3":null,
        "att4":null,"att5":null,"att6":null,"iszb_id":0,"qhlev":0,"bnum":0,"k1":null,"k2":null,"k3":null,"taozhang":null,
        "fumo":null,"texiao":null,"cc":null,"cans":0},{"tid":2,"itemcow":1,"itemname":"\u795E\u515C\u515C",
        "itemtable":"item_wupin","itemeffect":null,"itemnum":1000,"state":0,"cold":null,"tz":null,"exp":0,"canexp":false,
        "jc_att":null,"att1":null,"att2":null,"att3":null,"att4":null,"att5":null,"att6":null,"iszb_id":0,"qhlev":0,"bnum":0,
        "k1":null,"k2":null,"k3":null,"taozhang":null,"fumo":null,"texiao":null,"cc":null,"cans":0}],"rolelist":[{"rid":1,
        "idkey":null,"rolename":"\u5251\u4FA0\u5BA2","roleremark":"\u4E91\u821F","level":1,"tizhi":25,"moli":25,"liliang":25,
        "naili":25,"mijie":25,"qianli":0,"exp":0,"curhp":300,"curmp":300,"skillnum":0,"menpai":null,"isz":1,"dujie":0,
        "vcolor":null}],"petlist":[],"teamlist":[{"index":1,"rid":0,"islok":true},{"index":2,"rid":0,"islok":true},
        {"index":3,"rid":0,"islok":false},{"index":4,"rid":0,"islok":true},{"index":5,"rid":0,"islok":true},{"index":6,
        "rid":0,"islok":true},{"index":7,"rid":0,"islok":true},{"index":8,"rid":1,"islok":false},{"index":9,"rid":0,
        "islok":true},{"index":10,"rid":0,"islok":true}],"roleskilllist":[],"tasklist":[],"taskfightlist":[],
        "bossfidlist":[],"huodonglist":[],"auto_attlist":[],"rolezzlist":[],"task_numlist":[],"hd_numlist":[],
        "tfskill":{"bm":0,"qs_lev":0,"mx_lev":0,"sj_lev":0,"nq_lev":0,"wl_lev":0,"wt_lev":0,"xs_lev":0,"sx_lev":0,"qh_lev":0,
        "sb_lev":0,"qk_lev":0,"tl_lev":0,"jf_lev":0,"jl_lev":0,"jg_lev":0,"xx_lev":0,"gh_lev":0,"sd_lev":0},
        "md":{"md5":null},"ver":"1.1.5"}
        """);

    /// <summary>The digest of <see cref="NewGameText"/> once its version is "1.1.6".</summary>
    public const string CheckedNewGameDigest = "7ba6e33d1ad7186d33650c91dee9b28d";

    static string Joined(string lines) => lines.ReplaceLineEndings("");
}
