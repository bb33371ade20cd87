/*
 * Builds the game's data file from a scratch copy of the authored tables and reads it back with
 * the game's own decryption, parser and checksum. The other tests break one cell or one file first
 * and expect the build to stop with a fault that names it.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Tests;

public sealed class DataFileTests : IDisposable
{
    readonly ScratchSources _sources = new();

    public void Dispose() => _sources.Dispose();

    [Fact]
    public void The_game_accepts_the_file_and_finds_authored_painted_and_implied_cells_in_it()
    {
        // The cell holds a backslash and an n, which the game must receive as a real line break.
        _sources.Edit("ch", 1, "info", @"one\ntwo");
        // Given out of order on purpose, and without a width for the second map, which must then
        // read as 0.
        TableCell[] painted =
        [
            new("mapwh", 2, "mapname", "乙"), new("ch", 1, "num", "8"), new("mapwh", 1, "mapname", "甲"), new("mapwh", 1, "w", "960"),
        ];

        var text = DataFileBuilder.Build(_sources.Open(), painted);
        var data = CanonicalJson.Read<sData>(AESHelper.AESDecrypt(text));

        Assert.True(data.checkMd5());
        Assert.Equal(("one\ntwo", 8), (data.ch[0].info, data.ch[0].num));
        Assert.Equal([("甲", 960), ("乙", 0)], data.mapwh.Select(map => (map.mapname, map.w)));
        Assert.Equal(("4", "0"), (data.item_wuqi[0].leibie, data.bb_zhangbei[0].leibie));
        var (taught, book) = (data.role_skill.Find(skill => skill.at == 2)!, data.bb_skill.Find(skill => skill.name == "三花聚顶")!);
        Assert.Equal((taught.effect, true, 2), (book.info, book.isact, book.po));
        // The same cells in reverse order must give the same text, so the file does not depend on
        // the order in which painting ends.
        Assert.Equal(text, DataFileBuilder.Build(_sources.Open(), [.. Enumerable.Reverse(painted)]));
    }

    /// <summary>
    /// Each case spoils one cell of a valid row: id 4 collides with the row above, and a tab inside
    /// a value splits it into one cell too many.
    /// </summary>
    [Theory]
    [InlineData("item_wuqi", 5, "lev", "ten", "lev 'ten' is not a whole number")]
    [InlineData("item_wuqi", 5, "name", "", "name is empty")]
    [InlineData("item_wuqi", 5, "id", "4", "the id 4 is used twice")]
    [InlineData("item_wuqi", 5, "info", "a\tb", "cells under")]
    [InlineData("role_skill", 1, "isact", "yes", "isact 'yes' is not true or false")]
    [InlineData("role_tfskill", 2, "num", "NaN", "num 'NaN' is not a number")]
    [InlineData("bb_skill", 1, "isact", "", "isact is empty")]
    [InlineData("bb_skill", 93, "name", "无此技能", "no skill 无此技能")]
    public void A_malformed_row_stops_the_build_with_its_file_and_line(string table, int id, string column, string value, string fault)
    {
        // Edit rewrites the file and answers its place, so it must come before the build that
        // reads it.
        var place = _sources.Edit(table, id, column, value);

        var error = Assert.Throws<ContentException>(() => DataFileBuilder.Build(_sources.Open(), []));

        Assert.StartsWith($"{place}: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData("tables/item_yueqi.tsv", "id\tname\tinfo\tprise\n1\t笛\t短笛\t\n", "item_yueqi has no column 'prise'")]
    [InlineData("tables/item_yueqi.tsv", "id\tname\n1\t笛\n", "there is no column 'info'")]
    [InlineData("tables/item_weapons.tsv", "id\n", "no authored table of this name")]
    public void A_mistaken_file_is_not_passed_over(string file, string text, string fault)
    {
        // Write replaces a whole table, or in the last case adds one that the builder does not
        // know.
        _sources.Write(file, text);

        Assert.Contains(fault, Assert.Throws<ContentException>(() => DataFileBuilder.Build(_sources.Open(), [])).Message);
    }
}
