/*
 * Pins down the exact texts and ciphers that files and constants depend on: canonical JSON and its
 * digest stamp, the small cell notations of the tables, and the AES and DES encodings. Expected
 * values are literals or are computed again with the system's own classes, so a change that reads
 * back its own output but alters the format still fails. The tests share no state and need no
 * order. The last ones check the enhancement rule, the tuning table and the handling of malformed
 * cipher settings.
 */
using System.Text.Json;

namespace Cloudroad.Game.Tests;

public sealed class FormatTests
{
    /// <summary>
    /// A whole double keeps its .0, and the float 0.8 widened to double shows 15 significant
    /// digits. The raw strings have spaces inside their quotes so that they can begin and end with
    /// a quotation mark; Trim takes these off.
    /// </summary>
    [Theory]
    [InlineData("a/b ~", "\"a/b ~\"")]
    [InlineData("\"\\\b\t\n\f\r", """ "\"\\\b\t\n\f\r" """)]
    [InlineData("云\u001f\u007f😀", """ "\u4E91\u001F\u007F\uD83D\uDE00" """)]
    [InlineData(-12, "-12")]
    [InlineData(3.0, "3.0")]
    [InlineData((double)0.8f, "0.800000011920929")]
    [InlineData(1e20, "1E+20")]
    [InlineData(null, "null")]
    public void Values_have_one_canonical_text(object? value, string expected) =>
        Assert.Equal(expected.Trim(), CanonicalJson.Write(value));

    /// <summary>Each of the 65,536 characters, alone and between plain ones, as the files' digests expect it.</summary>
    [Fact]
    public void Every_character_has_one_canonical_text()
    {
        // The two strings run in parallel: a line feed is at index 4 of the first, and index 4 of
        // the second is n. Printable ASCII stays as it is, and the rest, DEL and lone surrogates
        // included, becomes four upper-case hex digits.
        static string Expected(char c) => "\"\\\b\t\n\f\r".IndexOf(c) is var escape and >= 0 ? "\\" + "\"\\btnfr"[escape]
            : c is >= ' ' and <= '~' ? c.ToString()
            : $"\\u{(int)c:X4}";

        // The counter is an int because a char would wrap round after 65,535 and the loop would
        // never end.
        for (var code = 0; code <= char.MaxValue; code++)
        {
            var c = (char)code;
            Assert.Equal($"\"{Expected(c)}\"", CanonicalJson.Write(c.ToString()));
            Assert.Equal($"\"ab{Expected(c)}{Expected(c)}cd\"", CanonicalJson.Write($"ab{c}{c}cd"));
        }
    }

    [Fact]
    public void A_row_is_written_whole_and_in_order()
    {
        // The keys come in another order and some are missing. Writing restores the fixed order
        // and gives each missing one as null, which a stable digest needs.
        var door = CanonicalJson.Read<maphouseJump>("""{ "ishouse": true, "souname": "长安", "id": 4 }""");

        Assert.Equal(
            """{"id":4,"desname":null,"despoint":null,"souname":"\u957F\u5B89","soupoint":null,"ishouse":true}""",
            CanonicalJson.Write(door));
    }

    [Fact]
    public void Whatever_is_written_can_be_read_again()
    {
        // Half a surrogate pair must survive, which UTF-8 alone could not carry, and a backslash
        // followed by u0041 must stay text and not turn into the letter A.
        var row = new petcon { petremark = "half \ud83d of a pair, \\u0041 and \\" };

        Assert.Equal(row.petremark, CanonicalJson.Read<petcon>(CanonicalJson.Write(row)).petremark);
        Assert.Throws<JsonException>(() => CanonicalJson.Write(new petcon { cz = double.NaN }));
    }

    /// <summary>
    /// A stamped text is the record written with its digest in place, the digest being the MD5 of the record written with
    /// none; a name that spells a stamp does not mislead it.
    /// </summary>
    [Fact]
    public void A_stamped_record_holds_the_digest_of_its_text_without_one()
    {
        var late = Saves.Late();
        late.rolelist[0].rolename = "\"md\":{\"md5\":null}";
        // The tables are copied through their text, so that clearing the digest below does not
        // touch the shared Saves.Tables.
        var tables = CanonicalJson.Read<sData>(CanonicalJson.Write(Saves.Tables));
        foreach (var (record, stamp) in new (object, Md5)[] { (Saves.New(), null!), (late, late.md), (tables, tables.mdsr) })
        {
            // The new save is created inside the array, where its stamp cannot be named, so null
            // stands for taking it from the record.
            var md = stamp ?? ((SaveList)record).md;
            md.md5 = null;
            var unstamped = CanonicalJson.Write(record);
            var expected = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(unstamped)));
            md.md5 = expected;
            var whole = CanonicalJson.Write(record);
            md.md5 = null;

            Assert.Equal(whole, CanonicalJson.WriteStamped(record, md, out var digest));
            Assert.Equal(expected, digest);
            // The stamp goes into the text only; the record must not keep it.
            Assert.Null(md.md5);
        }

        // A stamp that is not part of the record has no place in the text, so it is refused.
        Assert.Throws<ArgumentException>(() => CanonicalJson.WriteStamped(Saves.New(), new Md5(), out _));
    }

    [Fact]
    public void Cells_hold_whole_numbers_and_clean_names()
    {
        // The dot separates two whole numbers and is no decimal point, so 12.5 is the point (12,
        // 5). In a list of names, line breaks inside a name are removed and empty entries dropped.
        Assert.Equal(new Vector2(12, 5), Cells.Point("12.5"));
        Assert.Equal(new SheetCell(6, new(-3, 40)), Cells.Sheet("6,-3.40"));
        Assert.Equal(new SpellCell(12, 7, new(80, 90), -1), Cells.Spell("12*7*80.90*-1"));
        Assert.Equal(["连击", "高级必杀"], Cells.Names("连击、、高级\r\n必杀、"));
        Assert.All(new[] { null, "12", "1.2.3", "a.4" }, cell => Assert.Throws<FormatException>(() => Cells.Point(cell)));
    }

    [Fact]
    public void Encoded_values_are_plain_AES_and_come_back()
    {
        const string Long = "一段比一个分组长得多，因而必须逐块链接，也超出了起初那块缓冲区的文字";
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = MathHelp.GetLegalKey();
        var enciphered = aes.EncryptCbc(System.Text.Encoding.UTF8.GetBytes(Long), MathHelp.GetLegalIV());

        Assert.Equal(Convert.ToBase64String(enciphered), MathHelp.EnStr(Long));
        Assert.Equal(Long, MathHelp.DnStr(MathHelp.EnStr(Long)));
        Assert.Equal(1.234568f, MathHelp.Dnfloat(MathHelp.Enfloat(1.23456789f)));
        // Runs in parallel because the encoders must give right results when several threads use
        // them at once.
        Parallel.For(-20_000, 20_000, value => Assert.Equal(value, MathHelp.Dnint(MathHelp.Enint(value))));
    }

    /// <summary>The constants were enciphered by the system's DES, and the tools that make new ones still use it.</summary>
    [Fact]
    public void Constants_cipher_as_the_system_DES_does()
    {
        // The fixed seed repeats the same keys and texts in every run, so a failure can be
        // reproduced.
        var random = new Random(7);
        // The upper bound is exclusive, so the characters run from ! to ~. Each is one byte, and 8
        // of them make exactly a DES key or IV.
        string Ascii(int length) => new([.. Enumerable.Range(0, length).Select(_ => (char)random.Next(0x21, 0x7f))]);
        const string Glyphs = "云路神龙麒麟建邺城东海湾1.5-";

        for (var round = 0; round < 400; round++)
        {
            var (key, iv) = (Ascii(8), Ascii(8));
            // Lengths run from 0 to 40 and mix glyphs of one and three bytes, which varies the
            // padding and includes the empty text.
            var text = new string([.. Enumerable.Range(0, round % 41).Select(_ => Glyphs[random.Next(Glyphs.Length)])]);
            using var des = System.Security.Cryptography.DES.Create();
            des.Key = System.Text.Encoding.ASCII.GetBytes(key);
            var bySystem = Convert.ToBase64String(des.EncryptCbc(System.Text.Encoding.UTF8.GetBytes(text), System.Text.Encoding.ASCII.GetBytes(iv)));

            var cipher = new ConstantCipher(key, iv);
            Assert.Equal(bySystem, cipher.Encode(text));
            Assert.Equal(text, cipher.Decode(bySystem));
        }
    }

    [Fact]
    public void What_does_not_decode_reads_as_nothing()
    {
        // Each entry fails at a different point: AAAA is valid Base64 but no whole block, and 1.5
        // deciphers well but is no integer. The last is good only for DES2, as the line after the
        // loop confirms.
        string?[] bad = [null, "", "  ", "not base64!", "AAAA", MathHelp.EnStr("1.5"), DES2.EnInt(42)];

        Assert.All(bad, text => Assert.Equal((0, 0), (MathHelp.Dnint(text), DES.DeInt(text))));
        Assert.Equal(42, DES2.DeInt(DES2.EnInt(42)));
    }

    /// <summary>
    /// The share is 40% at level 10, so a base of 50 gives 20; it is 80% at level 20 and 280% at
    /// level 25. For a base of 1 at level 5 the share is too small, and the level itself counts.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(5, 1, 5)]
    [InlineData(10, 50, 20)]
    [InlineData(20, 100, 80)]
    [InlineData(21, 10, 21)]
    [InlineData(25, 100, 280)]
    public void Enhancement_adds_a_share_of_the_base_and_never_less_than_its_level(int level, int baseValue, int bonus) =>
        Assert.Equal(bonus, MathHelp.getQH_count(level, baseValue));

    [Fact]
    public void Every_tuning_constant_has_the_value_of_its_line_in_the_table()
    {
        var lines = File.ReadLines(Path.Combine(Checkout.Root, "content", "tuning.tsv")).Select(line => line.Split('\t'));

        // Reflection takes in constants added later too. Single fails if a name is missing from
        // the table or stands there twice.
        Assert.All(typeof(Xi).GetProperties().Concat(typeof(Xf).GetProperties()), constant =>
            Assert.Equal(Cells.Float(lines.Single(cells => cells[0] == constant.Name)[2]), Convert.ToSingle(constant.GetValue(null))));
    }

    [Theory]
    [InlineData(CipherSettings.DataKeyVariable, "too short")]
    [InlineData(CipherSettings.DataKeyVariable, "十六个字符但并不都是ascii码")]
    [InlineData(CipherSettings.FileIVVariable, "0123")]
    [InlineData(CipherSettings.FileIVVariable, "g123456789abcdef0123456789abcdef")]
    public void A_malformed_cipher_setting_is_named_but_not_shown(string variable, string value)
    {
        // The settings are looked up through a function, so no environment variable has to change.
        // The message may name the variable but must not repeat its value, which could be a real
        // key.
        var error = Assert.Throws<FormatException>(() => new CipherSettings(name => name == variable ? value : null));

        Assert.Contains(variable, error.Message);
        Assert.DoesNotContain(value, error.Message);
    }
}
