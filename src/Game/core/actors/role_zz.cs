using System.Globalization;

namespace Cloudroad.Game;

/// <summary>The fourteen aptitude multipliers that turn a character's attributes into stats.</summary>
public class role_zz
{
    EncodedFloat _tizhi_xue, _tizhi_ling, _tizhi_sudu, _moli_lan, _moli_ling, _liliang_ling, _liliang_mingzhong;
    EncodedFloat _liliang_shanghai, _liliang_sudu, _naili_fangyu, _naili_ling, _naili_sudu, _minjie_duobi;
    EncodedFloat _minjie_sudu;

    /// <summary>The multipliers of a save row, or the defaults without one.</summary>
    public role_zz(rolezz_sav? zz)
    {
        float Read(string? text, float byDefault) => zz is null ? byDefault : Cells.Float(text);

        tizhi_xue = Read(zz?.tizhi_xue, Xi.I03);
        tizhi_ling = Read(zz?.tizhi_ling, Xf.F09);
        tizhi_sudu = Read(zz?.tizhi_sudu, Xf.F01);
        moli_lan = Read(zz?.moli_lan, 3);
        moli_ling = Read(zz?.moli_ling, 1);
        liliang_ling = Read(zz?.liliang_ling, Xf.F09);
        liliang_mingzhong = Read(zz?.liliang_mingzhong, 2);
        liliang_shanghai = Read(zz?.liliang_shanghai, Xf.F11);
        liliang_sudu = Read(zz?.liliang_sudu, Xf.F01);
        naili_fangyu = Read(zz?.naili_fangyu, Xf.F06);
        naili_ling = Read(zz?.naili_ling, Xf.F07);
        naili_sudu = Read(zz?.naili_sudu, Xf.F01);
        minjie_duobi = Read(zz?.minjie_duobi, 1);
        minjie_sudu = Read(zz?.minjie_sudu, Xf.F12);
    }

    /// <summary>Constitution to HP.</summary>
    public float tizhi_xue { get => _tizhi_xue; set => _tizhi_xue = value; }
    /// <summary>Constitution to spell power.</summary>
    public float tizhi_ling { get => _tizhi_ling; set => _tizhi_ling = value; }
    /// <summary>Constitution to speed.</summary>
    public float tizhi_sudu { get => _tizhi_sudu; set => _tizhi_sudu = value; }
    /// <summary>Magic to MP.</summary>
    public float moli_lan { get => _moli_lan; set => _moli_lan = value; }
    /// <summary>Magic to spell power.</summary>
    public float moli_ling { get => _moli_ling; set => _moli_ling = value; }
    /// <summary>Strength to spell power.</summary>
    public float liliang_ling { get => _liliang_ling; set => _liliang_ling = value; }
    /// <summary>Strength to hit.</summary>
    public float liliang_mingzhong { get => _liliang_mingzhong; set => _liliang_mingzhong = value; }
    /// <summary>Strength to damage.</summary>
    public float liliang_shanghai { get => _liliang_shanghai; set => _liliang_shanghai = value; }
    /// <summary>Strength to speed.</summary>
    public float liliang_sudu { get => _liliang_sudu; set => _liliang_sudu = value; }
    /// <summary>Endurance to defence.</summary>
    public float naili_fangyu { get => _naili_fangyu; set => _naili_fangyu = value; }
    /// <summary>Endurance to spell power.</summary>
    public float naili_ling { get => _naili_ling; set => _naili_ling = value; }
    /// <summary>Endurance to speed.</summary>
    public float naili_sudu { get => _naili_sudu; set => _naili_sudu = value; }
    /// <summary>Agility to dodge.</summary>
    public float minjie_duobi { get => _minjie_duobi; set => _minjie_duobi = value; }
    /// <summary>Agility to speed.</summary>
    public float minjie_sudu { get => _minjie_sudu; set => _minjie_sudu = value; }

    /// <summary>The stored form of a multiplier: two decimals.</summary>
    public static string Text(float multiplier) => multiplier.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>The save row of these multipliers, each passed through <paramref name="change"/> if that is given.</summary>
    public rolezz_sav ToRow(int rid, Func<float, float>? change = null)
    {
        string Write(float multiplier) => Text(change?.Invoke(multiplier) ?? multiplier);

        return new()
        {
            rid = rid,
            tizhi_xue = Write(tizhi_xue),
            tizhi_ling = Write(tizhi_ling),
            tizhi_sudu = Write(tizhi_sudu),
            moli_lan = Write(moli_lan),
            moli_ling = Write(moli_ling),
            liliang_ling = Write(liliang_ling),
            liliang_mingzhong = Write(liliang_mingzhong),
            liliang_shanghai = Write(liliang_shanghai),
            liliang_sudu = Write(liliang_sudu),
            naili_fangyu = Write(naili_fangyu),
            naili_ling = Write(naili_ling),
            naili_sudu = Write(naili_sudu),
            minjie_duobi = Write(minjie_duobi),
            minjie_sudu = Write(minjie_sudu),
        };
    }
}
