namespace Cloudroad.Game;

// The five attributes. A property stores the base value but reads the full one, so `+=` on it would count the gear twice.
public partial class Pet
{
    EncodedFloat _tizhi, _moli, _liliang, _naili, _mijie;

    /// <summary>Constitution: reads with all bonuses, sets the base.</summary>
    public float tizhi { get => _tizhi + Gear(att_type.tizhi); set => _tizhi = value; }
    /// <summary>Magic: reads with all bonuses, sets the base.</summary>
    public float moli { get => _moli + Gear(att_type.moli) + Talent(Totals.tf_moli); set => _moli = value; }
    /// <summary>Strength: reads with all bonuses, sets the base.</summary>
    public float liliang { get => _liliang + Gear(att_type.liliang) + Talent(Totals.tf_liliang); set => _liliang = value; }
    /// <summary>Endurance: reads with all bonuses, sets the base.</summary>
    public float naili { get => _naili + Gear(att_type.naili) + Talent(Totals.tf_naili); set => _naili = value; }
    /// <summary>Agility: reads with all bonuses, sets the base.</summary>
    public float mijie { get => _mijie + Gear(att_type.mijie); set => _mijie = value; }

    protected MainInfo Totals => game.maininfo;

    /// <summary>Base constitution.</summary>
    public float gettizhi() => _tizhi;
    /// <summary>Base magic.</summary>
    public float getmoli() => _moli;
    /// <summary>Base strength.</summary>
    public float getliliang() => _liliang;
    /// <summary>Base endurance.</summary>
    public float getnaili() => _naili;
    /// <summary>Base agility.</summary>
    public float getmijie() => _mijie;

    // Raise the base values of a character.
    public void addtizhi(float num) => _tizhi += num;
    public void addmoli(float num) => _moli += num;
    public void addliliang(float num) => _liliang += num;
    public void addnaili(float num) => _naili += num;
    public void addmijie(float num) => _mijie += num;

    // Raise the base values of a pet.
    public void bbaddtizhi(float num) => addtizhi(num);
    public void bbaddmoli(float num) => addmoli(num);
    public void bbaddliliang(float num) => addliliang(num);
    public void bbaddnaili(float num) => addnaili(num);
    public void bbaddmijie(float num) => addmijie(num);

    /// <summary>What the worn equipment adds to an attribute.</summary>
    protected int Gear(att_type type) => isrole ? zhuangBei_att.get_att(game, type, id) : zhuangBei_att.get_bb_att(game, type, zblist);

    /// <summary>A bloodline bonus, which counts only on the player's side.</summary>
    protected int Talent(int bonus) => isfriend ? bonus : 0;
}
