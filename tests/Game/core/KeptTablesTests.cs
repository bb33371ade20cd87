namespace Cloudroad.Game.Tests;

/// <summary>What is worked out from one set of tables and kept for the whole program serves that set and no other.</summary>
public sealed class KeptTablesTests
{
    /// <summary>
    /// Two sets of tables in one process, alike but for the base attribute of one template, and so under other digests
    /// when they carry one: a piece of that template is held to what its own set's makers write, whichever set came first.
    /// A set read from the file carries none, since the load takes it off once checked.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_set_of_tables_holds_a_piece_to_its_own_most(bool stamped)
    {
        using var host = new HeadlessHost();
        var template = Saves.Tables.zbcclist[0];
        var attribute = template.jc_att.Split('+')[0];
        int Mended(int most)
        {
            var data = CanonicalJson.Read<sData>(CanonicalJson.Write(Saves.Tables));
            data.zbcclist[0].jc_att = $"{attribute}+{most}";
            data.mdsr.md5 = null;
            if (stamped)
            {
                data.setmd5();
            }

            var save = Saves.New().WithItem(template.name, edit: piece => piece.jc_att = $"{attribute}+999999");
            Assert.True(SaveMending.Mend(save, data));
            return Cells.Int(save.itemlist.Single(piece => piece.itemname == template.name).jc_att!.Split('+')[1]);
        }

        Assert.Equal((55555, 77777, 55555), (Mended(55555), Mended(77777), Mended(55555)));
    }
}
