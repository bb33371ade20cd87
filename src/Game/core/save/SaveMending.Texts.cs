using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cloudroad.Game;

// The numbers that the stats are made of but that no count bound holds: those inside the texts of equipment, the
// hero's multipliers, and a pet's aptitudes and growth. Each is held to the most that the rules which write it give, read from beside those rules,
// so that a hand-edited number cannot turn a stat negative or absurd, while whatever play made loads as it was.
public static partial class SaveMending
{
    static readonly string[] GearTables = [ItemTables.Weapons, ItemTables.Armour, ItemTables.PetGear, ItemTables.Ornaments];

    /// <summary>
    /// The most of each attribute of each piece, by the tables it was read from: by their digest, which the load of the
    /// tables checks, and else by the tables themselves. A bag holds many pieces of one name, the extra templates are
    /// deciphered at each reading, and every start reads the same tables anew.
    /// </summary>
    static readonly ConcurrentDictionary<string, ConcurrentDictionary<(bool, string?, string?, string), int>> KnownMosts = new();

    static readonly ConditionalWeakTable<sData, ConcurrentDictionary<(bool, string?, string?, string), int>> KnownMostsOfUnsigned = [];

    static void BoundStatNumbers(SaveList save, sData data)
    {
        var known = data.mdsr?.md5 is { Length: > 0 } digest
            ? KnownMosts.GetOrAdd(digest, _ => new())
            : KnownMostsOfUnsigned.GetOrCreateValue(data);
        int Most(bool extra, itemcon piece, string attribute) =>
            known.GetOrAdd((extra, piece.itemtable, piece.itemname, attribute), key => key.Item1
                ? zhuangBei_att.MostOfExtra(data, key.Item2, key.Item3, key.Item4)
                : zhuangBei_att.MostOfBase(data, key.Item2, key.Item3, key.Item4));

        foreach (var piece in save.itemlist.Where(piece => GearTables.Contains(piece.itemtable)))
        {
            BoundTexts(piece, attribute => Most(false, piece, attribute), attribute => Most(true, piece, attribute));
        }

        BoundMultipliers(save);
        var growth = PetWorkshop.MostGrowth(data);
        var aptitudes = Aptitude.All.Select(aptitude => (aptitude, Most: PetWorkshop.MostOf(aptitude, data))).ToList();
        foreach (var pet in save.petlist)
        {
            pet.cz = Math.Clamp(pet.cz, 0, growth);
            foreach (var (aptitude, most) in aptitudes)
            {
                ref var value = ref aptitude.OfRow(pet);
                value = Math.Clamp(value, 0, most);
            }
        }
    }

    /// <summary>
    /// Holds the multipliers to the most that fruits and titles can have raised them by today, which only the hero's are;
    /// a partner's row, which nothing raises after its recruitment's roll, is held to the best roll, and the hero's to the
    /// titles of his sex. Each is held to all the fruits on it, and all of
    /// them together to all the fruits once, since a fruit raises one multiplier: what passes the titles' most is the
    /// fruits' share, taken back from the first multipliers past it. The days only widen it, so a mended row loads alike
    /// again.
    /// </summary>
    static void BoundMultipliers(SaveList save)
    {
        var start = new role_zz(null).ToRow(Role.HeroId);
        var grown = UseItem.MostGrown(Clock.Now);
        var him = save.FindHero()!;
        var mostOfHero = Titles.MostOf(new role_zz(new role_zz(start).ToRow(Role.HeroId, value => value + grown)), him).ToRow(Role.HeroId);
        var titledOfHero = Titles.MostOf(new role_zz(start), him).ToRow(Role.HeroId);
        var recruited = new role_zz(start).ToRow(Role.HeroId, value => value * RoleHelp.MostRecruited + Xf.F04);
        var texts = RecordFields.Of(typeof(rolezz_sav)).Where(field => field.FieldType == typeof(string)).ToList();
        static float Read(FieldInfo text, rolezz_sav row) => Cells.Float((string?)text.GetValue(row));
        foreach (var row in save.rolezzlist)
        {
            var hero = row.rid == Role.HeroId;
            var (most, titled) = hero ? (mostOfHero, titledOfHero) : (recruited, recruited);
            var share = hero ? (double)grown * Titles.MostScale(him) : 0;
            foreach (var text in texts)
            {
                var value = Math.Min(Read(text, row), Read(text, most));
                var fruits = Math.Clamp(value - Read(text, titled), 0, share);
                share -= fruits;
                var kept = value <= Read(text, titled) ? value : (float)(Read(text, titled) + fruits);
                if (kept != Read(text, row))
                {
                    text.SetValue(row, role_zz.Text(kept));
                }
            }
        }
    }

    /// <summary>
    /// Holds each number that the stats read from a piece's texts to the most its makers write. An enchantment has no maker:
    /// it counts as one more extra attribute of the piece, and is held to what one of those carries.
    /// </summary>
    static void BoundTexts(itemcon piece, Func<string, int> mostOfBase, Func<string, int> mostOfExtra)
    {
        piece.jc_att = Bounded(piece.jc_att, '+', mostOfBase, percent: false);
        (piece.att1, piece.att2, piece.att3) = (Bounded(piece.att1, '+', mostOfExtra), Bounded(piece.att2, '+', mostOfExtra), Bounded(piece.att3, '+', mostOfExtra));
        (piece.att4, piece.att5, piece.att6) = (Bounded(piece.att4, '+', mostOfExtra), Bounded(piece.att5, '+', mostOfExtra), Bounded(piece.att6, '+', mostOfExtra));
        (piece.k1, piece.k2, piece.k3) = (Bounded(piece.k1, '-', GemLevel), Bounded(piece.k2, '-', GemLevel), Bounded(piece.k3, '-', GemLevel));

        // A gem is set only into a socket the piece has, so one beyond them was never set, and would count all the same.
        (piece.k1, piece.k2, piece.k3) = (piece.bnum > 0 ? piece.k1 : null, piece.bnum > 1 ? piece.k2 : null, piece.bnum > 2 ? piece.k3 : null);
        if (piece.fumo?.Split(':') is [var label, var enchantment])
        {
            piece.fumo = $"{label}:{Bounded(enchantment, '+', mostOfExtra, percent: false)}";
        }
    }

    /// <summary>A socket holds a gem as its row does, so its level is held to the range of a gem's level.</summary>
    static int GemLevel(string gem) => Pieces.First(bound => bound.Field == "qhlev").Most(new itemcon { itemname = gem, itemtable = ItemTables.Gems });

    /// <summary>
    /// The text with its number in 0 to the most of what it names, when the stats would read it: a name, the separator and
    /// a whole number, which for an extra attribute may end in "%". Any other text adds nothing to a stat, and stays.
    /// </summary>
    static string? Bounded(string? text, char separator, Func<string, int> most, bool percent = true)
    {
        if (text?.Split(separator) is not [var name, var number] || name.Length == 0)
        {
            return text;
        }

        var rate = percent && number.EndsWith('%');
        if (!Cells.TryInt(rate ? number[..^1] : number, out var value))
        {
            return text;
        }

        var bounded = Math.Clamp(value, 0, Math.Max(0, most(name)));
        return bounded == value ? text : $"{name}{separator}{bounded}{(rate ? "%" : "")}";
    }
}
