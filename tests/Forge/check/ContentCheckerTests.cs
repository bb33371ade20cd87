/*
 * Runs the checker's rules over the real content with one thing changed and looks only at the
 * faults which that change brings. A case edits a table through _sources or passes painted cells,
 * then NewFaults checks the result and subtracts the shared baseline Unbroken, so a fault that the
 * content has anyway can neither satisfy nor upset a case. The edit has to come before NewFaults,
 * which opens the sources at each call. Needs that code might add go another way: Unmet checks the
 * unchanged content against AddedNeeds.
 */
using Cloudroad.Engine;
using Cloudroad.Forge.Check;
using Cloudroad.Game;

namespace Cloudroad.Forge.Tests;

/// <summary>Each case breaks one thing and expects a fault that was not there before. Nothing is painted for these.</summary>
public sealed class ContentCheckerTests : IDisposable
{
    /// <summary>
    /// The test class is instantiated anew for each case, so the baseline is static and lazy: the
    /// rules run over the whole content once, not once per case. It may hold faults, for nothing
    /// here asks that it be empty.
    /// </summary>
    static readonly Lazy<HashSet<Fault>> Unbroken = new(() => Faults(new Sources(Workspace.Find().Content), []));

    /// <summary>
    /// AddedNeeds is appended to the types of the game's assembly rather than put in their place,
    /// so the needs those types declare stay in force and what is left after subtracting Unbroken
    /// comes from the added ones.
    /// </summary>
    static readonly Lazy<HashSet<Fault>> Unmet = new(() =>
        Faults(new Sources(Workspace.Find().Content), [], new CodeNeeds(typeof(sData).Assembly.GetTypes().Append(typeof(AddedNeeds)))));

    /// <summary>
    /// Each case gets its own instance and disposes it afterwards, so an edit does not reach the
    /// next case.
    /// </summary>
    readonly ScratchSources _sources = new();

    public void Dispose() => _sources.Dispose();

    /// <summary>
    /// The arguments are the table, the id of the row, the column, its new value and a part of the
    /// message. Some pairs reach two stages of one rule: "hp:lots" is refused as an act, while
    /// "hp:7777" is understood but its amount is not stated. In "item_yaopin、1.999" the expected
    /// text names only 999, since row 1 exists.
    /// </summary>
    [Theory]
    [InlineData("pet_zizhi", 1, "skill", "飞天遁地", "no pet skill '飞天遁地'")]
    [InlineData("pet_zizhi", 1, "skill", "神佑复生", "fights as an enemy")]
    [InlineData("pet_zizhi", 1, "cz", "fast", "not a positive number")]
    [InlineData("role_skill", 1, "at", "2", "must be 0, not 2")]
    [InlineData("bb_skill", 1, "isact", "true", "must be passive")]
    [InlineData("bb_skill", 93, "name", "连击", "golden book")]
    [InlineData("role_tfskill", 19, "first", "神道", "no path of talents")]
    [InlineData("item_wuqi", 1, "price", "600", "can be recycled for 600")]
    [InlineData("item_wuqi", 1, "name", "青锋", "must end in 剑")]
    [InlineData("item_wuqi", 1, "role", "剑客", "no role 剑客")]
    [InlineData("item_yaopin", 1, "name", "飞行符", "is taken")]
    [InlineData("item_yaopin", 1, "act", "hp:lots", "is none of")]
    [InlineData("item_yaopin", 1, "act", "hp:7777", "does not state the amount")]
    [InlineData("item_wupin", 2, "zlev", "1", "the market cannot sell")]
    [InlineData("item_wupin", 1, "info", "\U0010FFFD", "the font has no character")]
    [InlineData("jfshoplist", 1, "name", "修炼果", "the points exchange cannot sell")]
    [InlineData("zbcclist", 1, "att1", "运气+5", "is not an attribute")]
    [InlineData("shimen_wupinlist", 1, "name", "神兜兜", "no shopkeeper sells")]
    [InlineData("shimen_petlist", 1, "name", "鬼将", "cannot capture")]
    [InlineData("mapacter", 1, "action1", "huishou", "does not understand")]
    [InlineData("mapacter", 1, "action1", "task:抓鬼任务&去|吧", "does not understand")]
    [InlineData("mapacter", 1, "action1", "mapjump:长安、12.5", "does not understand")]
    [InlineData("mapacter", 1, "action1", "item_buy:item_yaopin、1.999", "item_yaopin 999")]
    [InlineData("mapacter", 1, "action1", "ca_bwz:", "works only on 长安")]
    [InlineData("mapacter", 1, "select3", "跳过一格", "an option is hidden")]
    [InlineData("mapacter", 1, "mapname", "无间炼狱", "parcel")]
    [InlineData("mapacter", 84, "remark", "路人", "hunting targets")]
    [InlineData("fbacter", 2, "action1", "战斗:11-END", "level-stage")]
    [InlineData("fbacter", 10, "action1", "战斗:26-10", "level-END")]
    [InlineData("afightbosslist", 1, "lev", "200", "from 5 to 199")]
    [InlineData("afightbosslist", 1, "petname", "火绒貂", "火绒貂 is no species")]
    [InlineData("zbcclist", 1, "name", "无名甲", "has no piece 无名甲")]
    [InlineData("mapacter", 2, "remark", "引路翁", "the name is that of id 1 on 建邺城")]
    public void A_broken_row_is_named_by_file_and_line(string table, int id, string column, string value, string expected)
    {
        var place = _sources.Edit(table, id, column, value);

        // The fault must lie at the place that Edit returned as well as bear the text, so the
        // right message on another row does not pass.
        Assert.Contains(NewFaults(), fault => fault.Where == place && fault.Message.Contains(expected));
    }

    /// <summary>
    /// Here the damage shows away from the edited row. Moving a sword to level 20 leaves "0 rows of
    /// 剑 at level 10", and turning row 1 of bb_zhangbei into 护手 puts it beside the one already at
    /// level 5, which makes 2.
    /// </summary>
    [Theory]
    [InlineData("bb_skill", 35, "id", "90", "bb_skill.tsv: id 35 is missing")]
    [InlineData("item_wupin", 1, "name", "遁地符", "needs a row whose name is 飞行符")]
    [InlineData("item_wuqi", 1, "lev", "20", "0 rows of 剑 at level 10")]
    [InlineData("bb_zhangbei", 1, "type", "护手", "2 rows of 护手 at level 5")]
    [InlineData("role_skill", 1, "mname", "天宫", "天宫 has 7 skills")]
    [InlineData("mapacter", 2, "action1", "visble:false", "nobody offers 领取神龙:")]
    [InlineData("mapacter", 1, "mapname", "无何有之乡", "map 无何有之乡: no portal or dialogue leads there")]
    [InlineData("fbacter", 5, "id", "24", "must run from 1 without a gap")]
    [InlineData("item_yueqi", 1, "name", "编钟", "item/乐器/编钟0000: is missing")]
    [InlineData("pet_zizhi", 1, "pet", "火绒貂", "Audio/SE/BB/火绒貂攻击.wav: is missing")]
    public void A_hole_that_an_edit_leaves_elsewhere_is_found(string table, int id, string column, string value, string expected)
    {
        _sources.Edit(table, id, column, value);

        // The place that Edit returns is of no use here, so the text is sought in the whole fault,
        // whose string holds both place and message.
        Assert.Contains(NewFaults(), fault => fault.ToString().Contains(expected));
    }

    /// <summary>
    /// The last argument tells whether the fault is due, so neighbouring cases mark a limit: with
    /// the other cells alike, gj=10 is too long and gj=8 is not. The sheet of 毒 is 200 wide, so 3
    /// frames do not divide it and 4 give 50 each. The same portal cells are a fault in mapJump but
    /// not in maphouseJump.
    /// </summary>
    [Theory]
    [InlineData("fashu_sys", "name=雷击 sys=6*6*10.10*0", "before the last frame", true)]
    [InlineData("fashu_sys", "name=雷击 sys=6*5*10.10*0", "雷击6.png: is missing", true)]
    [InlineData("fashu_state", "name=毒 sys=4--3.10", "is not frames-x.y", true)]
    [InlineData("fashu_state", "name=毒 sys=3-10.10", "does not divide", true)]
    [InlineData("fashu_state", "name=毒 sys=4-10.10", "毒", false)]
    [InlineData("pet_sys", "petname=巨蛙 dz=1,5.5", "dz '1,5.5'", true)]
    [InlineData("pet_sys", "petname=巨蛙 bjz=2,0.0 fy=2,0.0 gj=10,0.0 ph=5,0.0", "finished reacting", true)]
    [InlineData("pet_sys", "petname=巨蛙 bjz=2,0.0 fy=2,0.0 gj=8,0.0 ph=5,0.0", "finished reacting", false)]
    [InlineData("mapJump", "desname=建邺城 despoint=1600.800 souname=长安 soupoint=10.10", "covers the new-game start", true)]
    [InlineData("maphouseJump", "desname=建邺城 despoint=1600.800 souname=长安 soupoint=10.10", "covers", false)]
    public void A_painted_row_is_judged_too(string table, string cells, string expected, bool isFault)
    {
        // Cells are parted at spaces and then at "=", so a value can hold neither. They share the
        // number 1 and so make up a single row.
        var painted = cells.Split(' ').Select(cell => cell.Split('=')).Select(cell => new TableCell(table, 1, cell[0], cell[1]));

        Assert.Equal(isFault, NewFaults([.. painted]).Any(fault => fault.ToString().Contains(expected)));
    }

    /// <summary>
    /// The text is compared with whole fault strings, not searched for inside them, so a change to
    /// the wording or path of a message must be made here too.
    /// </summary>
    [Theory]
    [InlineData("content/tables/pet_zizhi.tsv: the game needs a row whose pet is 火凤凰")]
    [InlineData("RowNeed: the code asks for pet_zizhi.colour, and there is no such column")]
    [InlineData("mainUI/UI/无此图: is missing")]
    [InlineData("map 无何有之乡: no chain of portals leads from there to 建邺城")]
    [InlineData("content/tables/mapacter.tsv: nobody offers 修仙:")]
    [InlineData("content/tables/role_skill.tsv: the game needs the skill 天外飞仙")]
    [InlineData("content/tables/fbacter.tsv: the ids of 无底洞副本 must run from 200 without a gap")]
    public void A_need_that_the_code_adds_and_content_lacks_is_named_with_its_file(string expected) =>
        Assert.Contains(expected, Unmet.Value.Except(Unbroken.Value).Select(fault => fault.ToString()));

    /// <summary>A need of each kind, as a change of the code might add it, held where the checker has never heard of it.</summary>
    static class AddedNeeds
    {
        /// <summary>
        /// The column exists and the row does not. Each need here must ask for something the
        /// content lacks: once a 火凤凰 is added to the table, its case fails and needs another name.
        /// </summary>
        public static readonly RowNeed Species = new("pet_zizhi", "pet", "火凤凰");
        /// <summary>
        /// Held in an array, so the case also proves that needs are gathered from arrays and not
        /// just from single fields.
        /// </summary>
        public static readonly RowNeed[] Columns = [new("pet_zizhi", "colour", "红")];
        public static readonly AssetNeed Picture = new("mainUI/UI/无此图");
        public static readonly MapNeed Map = new("无何有之乡", MapEntry.Talisman);
        public static readonly ServiceNeed Service = new("修仙:");
        public static readonly SkillNeed Skill = new("天外飞仙", "role_skill", 0);
        /// <summary>
        /// The 200 is the id from which the expected fault counts.
        /// </summary>
        public static readonly DungeonNeed Dungeon = new("无底洞副本", "无底洞", 200, 201);
    }

    static HashSet<Fault> Faults(Sources sources, TableCell[] painted, CodeNeeds? needs = null)
    {
        // This is the only picture the checker is given. Others that the unchanged content asks
        // for are missing in the baseline as well, and so drop out of the comparison.
        var poison = new AssetEntry("Assets/SkillEffect/state/毒.png", "", Width: 200, Height: 50, Density: 1);
        var assets = new Dictionary<string, AssetEntry> { [poison.Key] = poison };
        // The reader that returns null leaves the rules without any mesh; MeshRuleTests passes one
        // that serves bytes.
        var content = new CheckedContent(sources, TableAssembler.Assemble(sources, painted), assets, _ => null, needs);
        // Subtracting one set from another works only while two faults with the same content are
        // equal, so Fault must keep comparing by value.
        return [.. ContentChecker.Rules.SelectMany(rule => rule.Check(content))];
    }

    List<Fault> NewFaults(params TableCell[] painted) => [.. Faults(_sources.Open(), painted).Except(Unbroken.Value)];
}
