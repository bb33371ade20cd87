/*
 * Holds one table of expected fights and runs each entry against a started game. A Kind prepares
 * the save, begins the fight and states the team, toasts, log line, experience, money and lasting
 * changes that a victory must show. The theories look a Kind up by its FightStyle, pass the
 * prepared save to Start, call Begin, and then compare the running game with the stored save.
 * Prepare has to run before Start, because the game is started from that save, and Begin needs the
 * map and hero that Start provides. Other theories use the same entries to check failed writes and
 * refusals for lack of bag room.
 */
namespace Cloudroad.Game.Tests;

/// <summary>Starts and wins every kind of fight as a hero of level 40 whose rewards are multiplied by 1.5.</summary>
public sealed class FightKindTests : Expedition
{
    /// <summary>
    /// In .NET \w also covers Chinese characters, so this matches one unbroken name; it stops at a
    /// space or bracket and so cannot swallow the next enemy's caption.
    /// </summary>
    const string Anything = @"\w+";

    /// <summary>
    /// Taken from the game's own mapEnemy so that the expectations follow it. The experience is
    /// still without the 1.5 multiplier, which an entry applies itself where its fight does.
    /// </summary>
    static readonly (int Level, int Experience) Wilds = mapEnemy.StrengthOf(Shore);
    static readonly afightboss FirstBoss = Tables.afightbosslist.First(boss => boss.id == 1);

    /// <summary>
    /// Static initialisers run in textual order and these entries read Wilds and FirstBoss while
    /// they are built, so both fields must stay above this one. A cast to int cuts the fraction, as
    /// in (int)(1.5 * 3) = 4.
    /// </summary>
    static readonly Dictionary<FightStyle, Kind> Kinds = new()
    {
        [FightStyle.map_enemy] = new(
            t => t.Player.Battle.startfight(), $"(2×)?(大海龟|巨蛙)头领{Wilds.Level}.*", (int)(1.5 * Wilds.Experience), 0)
        {
            Log = "战斗胜利，经验获得{0}",
        },
        [FightStyle.cwgy_fight] = new(t => TaskEnemyCreat.creatcwgy_Fight(t.Game, "野猪"), "4×野猪40 变异野猪42", 0, 0) { Log = "" },
        [FightStyle.zhian_enemy] = new(AttackTaskMonster, "2×小喽啰40 目标40", 4500, 1500)
        {
            Prepare = save => OnTask(save, TaskNames.PublicOrder, 10),
            Toasts = $@"辛苦了，奖励\[{Anything}\]!!",
            Leaves = save => save is { tasklist: [{ isact: false, num: 0 }], taskfightlist: [] },
        },
        [FightStyle.baotu_enemy] = new(AttackTaskMonster, "2×小喽啰40 目标45", 450, 150)
        {
            Prepare = save => OnTask(save, TaskNames.TreasureMap, 10, "强盗"),
            Leaves = save => save is { tasklist: [{ isact: false, num: 10 }], taskfightlist: [] },
        },
        [FightStyle.zhuagui_enemy] = new(AttackTaskMonster, "5×小喽啰40 目标45", 10500, 1050)
        {
            Prepare = save => OnTask(save, TaskNames.GhostCatching, 3, "僵尸"),
            Leaves = save => save is { tasklist: [{ isact: false, num: 3 }], task_numlist: [{ tskname: "抓鬼任务", num: 1 }] },
        },
        [FightStyle.menpai_enemy] = new(t => TaskEnemyCreat.creatShiMenFight(t.Game), $"([2-4]×)?喽啰40 {Anything}头领42", 0, 0)
        {
            Prepare = save => OnTask(save, TaskNames.Faction, 1).taskfightlist.Clear(),
            Toasts = "完成，快去师傅那提交任务吧",
            Log = "",
            Leaves = save => save.tasklist is [{ isact: true, petname: "巡逻:2", message: "去吧（已完成）" }],
        },
        [FightStyle.sl_boss] = new(t => TaskEnemyCreat.creatSL_Fight(t.Game, t.Player.Saved.tasklist[0]), "猪妖40", 45000, 45000)
        {
            Map = "江南野外",
            Prepare = save =>
                save.tasklist.Add(new() { taskname = TaskNames.Hunt, petname = "野猪精", remark = "猪妖", num = 3, isact = true }),
            Toasts = @"获得狩猎积分\+3，总积分:3",
            Leaves = save => save is { maininfo.sljf: 3, tasklist: [{ isact: false }] }
                && !myGame.Current.mapdraw.npclist.Exists(npc => npc.acter.remark == "猪妖"),
        },
        [FightStyle.menpai_fight] = new(
            t => TaskEnemyCreat.creatMenpai_fight(t.Game, "骨精灵"), $"神罗宝宝{Xi.I15} 首席{Anything}{Xi.I15 + 2}", 150000, 15000)
        {
            Prepare = save => save.maininfo.mg = 100,
            Toasts = $"获得金色要诀：({string.Join('|', Tables.role_skill.Where(row => row.mname == "阴曹地府").Select(row => row.skillname))})！！！",
            Leaves = save => save.maininfo.mg == 0 && save.CountOf("金色要诀") == 1,
        },
        [FightStyle.fuben_dhyd_enemy] = DungeonBoss(10, "[34]×小喽啰", Xi.I08, "奖励获得制造指南书"),
        [FightStyle.fuben_sld_enemy] = DungeonBoss(32, "5×小喽啰", Xi.I01, "奖励获得制造指南书"),
        [FightStyle.fuben_cc_enemy] = DungeonBoss(23, "7×喽啰", Xi.I01, "奖励获得制造指南书"),
        [FightStyle.fuben_lieyanfengcheng] = DungeonBoss(53, "7×火", Xi.I01, "恭喜，击杀幕后BOSS，副本结束|奖励获得百炼精铁×20", "灭火成功"),
        [FightStyle.fuben_wmgy_enemy] =
            DungeonBoss(70, "9×守卫头领", Xi.I01, $@"辛苦了，获得\[{Anything}\]!!|获得套装：..!!|奖励获得百炼精铁×30", "战斗成功"),
        [FightStyle.money_fight] = new(t => TaskEnemyCreat.creatMoneyFight(t.Game), "金钱树妖40", 0, 1_500_000)
        {
            Toasts = "恭喜，获得金钱1500000!!",
            Log = "",
            Leaves = save => save.huodonglist is [{ hdname: "金钱树妖", time: "5.4.12", num: "1" }]
                && save.hd_numlist is [{ hdname: "金钱", num: 1 }],
        },
        [FightStyle.xlgs_fight] = Orchard(TaskEnemyCreat.creatxlgs_Fight, "修炼果树", "修炼果"),
        [FightStyle.rsgs_fight] = Orchard(TaskEnemyCreat.creatrsgs_Fight, "人参果树", "人参果"),
        [FightStyle.ddgs_fight] = Orchard(TaskEnemyCreat.creatddgs_Fight, "兜兜果树", "神兜兜", lionExperience: 10),
        [FightStyle.yg_enemy] = new(
            t => t.Approach(t.Place(Monster(TaskNames.AncientMonster, "巨蛙", "远古巨蛙"))),
            $"7×远古巨蛙{Wilds.Level} 远古巨蛙头领{Wilds.Level + 10}", 3 * Wilds.Experience, (int)(1.5 * (Wilds.Experience / 5)))
        {
            // The cultivation equals the level of the wild monsters, not that of the leader ten
            // levels higher. The money is cut twice, first by the integer division and then by the
            // cast: an experience of 104 gives 20 and then 30.
            Toasts = $"获得修炼值：{Wilds.Level}点。",
            Leaves = save => save.maininfo.xl == Wilds.Level && save.task_numlist is [{ tskname: "封妖", num: 1 }],
        },
        [FightStyle.yishou_fight] = new(
            t => t.Approach(t.Map.bossterlist.First(boss => boss.acter.id == 1)),
            $"5×小喽啰{FirstBoss.lev} {FirstBoss.remark}{FirstBoss.lev + 2}", 0, 0)
        {
            // The list pattern in Leaves wants exactly one boss left on the map, and not the one
            // that Begin approached by id 1.
            Toasts = "恭喜完成挑战任务，获得异兽血脉点：1",
            Log = "",
            Leaves = save => save is { maininfo.bossnum: 1, bossfidlist: [{ bid: 1 }] }
                && myGame.Current.mapdraw.bossterlist is [{ acter.id: not 1 }],
        },
        [FightStyle.cabwz_enemy] = new(
            t => t.Approach(t.Place(Monster(TaskNames.CityDefence, "鬼将", "入侵者3号"))), "7×入侵者100 入侵者3号102", 15000, 15000)
        {
            // The default log applies here, so the expected line ends in 经验获得60000,金钱15000: four
            // times the experience, but the money as it stands.
            Toasts = "当前第1/25个，BOSS出现倒计时19",
        },
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry in Kinds is run by both theories that use this
    /// list without further changes.
    /// </summary>
    public static TheoryData<FightStyle> Styles => [.. Kinds.Keys];

    /// <summary>
    /// Begins the fight from the table's entry, wins it, and checks the result in the running game
    /// and again in the stored save, so that a reward shown but not stored would be noticed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Styles))]
    public void Each_kind_fields_its_team_and_pays_its_reward_in_one_write(FightStyle style)
    {
        var kind = Kinds[style];
        Start(Veteran().With(kind.Prepare), kind.Map);

        kind.Begin(this);
        Assert.True(Player.Battle.isdrawqhcj, "No fight started.");
        Assert.Equal(style, Static_info.fightstyle);
        // Assert.Matches accepts a match anywhere in the text, so the anchors are what makes an
        // extra enemy fail the test.
        Assert.Matches($"^{kind.Team}$", Describe(Player.Enemies));
        Assert.Matches("BGM/战斗[1-4].mp3$", Game.mapbak_song.Clip?.Path);

        // Forgets the writes made while starting the game and the fight, so the count below covers
        // the victory alone.
        Player.Device.Files.Writes.Clear();
        var toasts = Win();

        // For zhian_enemy, 4500 becomes 18000 for the hero, while its money of 1500 is compared
        // unmultiplied.
        var experience = 4 * kind.Experience;
        Assert.True(Player.IsOnMap);
        Assert.Equal($"Assets/Audio/BGM/{Map.mapname}.mp3", Game.mapbak_song.Clip?.Path);
        // A bare | inside a pattern would split the anchored expression in two and weaken the
        // check, so alternatives need parentheses and a literal | needs a backslash.
        Assert.Matches($"^{kind.Toasts}$", toasts);
        // With no matching line the fallback is an empty string, so an entry whose Log is empty
        // requires that no experience line was logged.
        Assert.Equal(string.Format(kind.Log, experience, kind.Money), Player.Log.LastOrDefault(line => line.Contains("经验获得"), ""));
        Assert.Equal((experience, kind.Money), (Game.Hero.Experience, Game.maininfo.money));
        Assert.Equal((experience, kind.Money), (Stored.Character().exp, Stored.maininfo.money));
        // Exactly one write means that reward, task progress and items reach the file together;
        // cwgy_fight changes nothing that needs storing.
        Assert.Equal(style == FightStyle.cwgy_fight ? 0 : 1, Player.Device.Files.Writes.Count);
        // Leaves is given the stored save, so a change held only in memory does not satisfy it.
        Assert.True(kind.Leaves(Stored));
        Assert.Empty(Map.figterlist);
        Player.AssertCellsMatchFile();
    }

    /// <summary>
    /// Lets every write fail during the victory and requires the hero to be back on the map with
    /// the save, rewards, log and map fighters as they were when the fight began.
    /// </summary>
    [Theory]
    [MemberData(nameof(Styles))]
    public void A_victory_that_cannot_be_written_pays_nothing_but_ends_the_battle(FightStyle style)
    {
        var kind = Kinds[style];
        Start(Veteran().With(kind.Prepare), kind.Map);
        kind.Begin(this);
        // The save is turned into text at once, so a later change to the live object cannot alter
        // the earlier snapshot. The tuple is compared by its values.
        object State() => (
            CanonicalJson.Write(Player.Saved), Game.Hero.Experience, Game.maininfo.money, Player.Log.Count(),
            Map.figterlist.Count + Map.fubenterlist.Count + Map.bossterlist.Count + Map.npclist.Count, Map.cabwz_num);
        var before = State();

        // Set only after Begin, so the preparation can still write and the failure hits the
        // victory alone.
        Player.Device.Files.FailsToWrite = _ => true;

        // That kind pays nothing, so it has nothing to write.
        Assert.Equal(style == FightStyle.cwgy_fight ? "" : SaveList.WriteFailedToast, Win());
        Assert.True(Player.IsOnMap);
        Assert.Equal(before, State());
    }

    // Every kind whose victory may win an item, with a full bag; then the room that decides, a stack or enough cells.
    public static TheoryData<FightStyle, int, string, bool> Rooms => new()
    {
        { FightStyle.zhian_enemy, 0, "", false },
        { FightStyle.baotu_enemy, 0, "", false },
        { FightStyle.zhuagui_enemy, 0, "", false },
        { FightStyle.menpai_fight, 0, "", false },
        { FightStyle.fuben_dhyd_enemy, 0, "", false },
        { FightStyle.fuben_sld_enemy, 0, "", false },
        { FightStyle.fuben_cc_enemy, 0, "", false },
        { FightStyle.fuben_lieyanfengcheng, 0, "", false },
        { FightStyle.fuben_wmgy_enemy, 0, "", false },
        { FightStyle.xlgs_fight, 0, "", false },
        { FightStyle.rsgs_fight, 0, "", false },
        { FightStyle.yg_enemy, 0, "", false },
        { FightStyle.cabwz_enemy, 0, "", false },
        { FightStyle.fuben_wmgy_enemy, 5, "", false },
        { FightStyle.fuben_wmgy_enemy, 6, "", true },
        { FightStyle.zhuagui_enemy, 0, "熊胆", true },
        { FightStyle.xlgs_fight, 0, "修炼果", true },
        { FightStyle.ddgs_fight, 0, "", true }, // a new game's bag holds a stack of its fruit
        { FightStyle.menpai_enemy, 0, "", true },
        { FightStyle.money_fight, 0, "", true },
    };

    /// <summary>
    /// Begins each fight with a set number of free cells and, if named, one carried item. The two
    /// extra fuben_wmgy_enemy rows mark the limit: five free cells are refused and six suffice. A
    /// carried 熊胆 lets zhuagui_enemy start in a full bag, as the prize can join that stack.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_fight_starts_only_while_the_bag_has_room_for_every_item_it_may_win(
        FightStyle style, int freeCells, string carried, bool starts)
    {
        var kind = Kinds[style];
        var save = Veteran().With(kind.Prepare);
        // The carried item is added before the bag is filled, so it has its cell and freeCells
        // counts only what is left empty.
        Start((carried == "" ? save : save.WithItem(carried, 1)).WithFullBag(freeCells), kind.Map);
        var before = CanonicalJson.Write(Player.Saved);

        var toasts = ToastsOf(() => kind.Begin(this));

        Assert.Equal((starts, starts ? "" : Refusal.BagFull), (Player.Battle.isdrawqhcj, toasts));
        // A refusal must leave the hero on the map and the save untouched; a fight that does start
        // is not held to this.
        if (!starts)
        {
            Assert.True(Player.IsOnMap);
            Assert.Equal(before, CanonicalJson.Write(Player.Saved));
        }
    }

    /// <summary>A stack that a prize of the fight would join and that cannot take it whole is no room either.</summary>
    [Theory]
    [InlineData(FightStyle.zhuagui_enemy, "熊胆")]
    [InlineData(FightStyle.cabwz_enemy, "百炼精铁")]
    [InlineData(FightStyle.fuben_wmgy_enemy, "百炼精铁")]
    public void A_fight_does_not_start_while_a_stack_that_it_may_fill_is_at_its_cap(FightStyle style, string stacked)
    {
        var kind = Kinds[style];
        // The stack stands at int.MaxValue, so not even one more fits in its count.
        Start(Veteran().With(kind.Prepare).WithItem(stacked, int.MaxValue), kind.Map);
        var before = CanonicalJson.Write(Player.Saved);

        var toasts = ToastsOf(() => kind.Begin(this));

        // The bag is not filled here, so the refusal has to name the stack and not the lack of
        // cells.
        Assert.Equal((false, Refusal.StackFull), (Player.Battle.isdrawqhcj, toasts));
        Assert.Equal(before, CanonicalJson.Write(Player.Saved));
    }

    /// <summary>
    /// Fails unless the map holds exactly one task monster, so entries using it put a task into the
    /// save through Prepare.
    /// </summary>
    static void AttackTaskMonster(FightKindTests test) => test.Approach(Assert.Single(test.Map.figterlist));

    /// <summary>
    /// Builds the entry for a dungeon's last actor. Begin enters the dungeon directly at that
    /// actor, so the earlier steps need not be fought.
    /// </summary>
    static Kind DungeonBoss(int actorId, string minions, int perLevel, string toasts, string headline = "战斗胜利")
    {
        void Begin(FightKindTests test)
        {
            test.EnterDungeonAt(actorId);
            test.Approach(Assert.Single(test.Map.fubenterlist));
        }

        var boss = Tables.fbacter.First(actor => actor.id == actorId);
        // The level comes from the actor's own dungeon step, and an actor without one throws here.
        // The sum is multiplied before the fraction is cut, and the same worth serves as
        // experience and as money.
        int level = DungeonStep.Of(boss)!.Value.Level, worth = (int)(1.5 * (Xi.I04 + level * perLevel));
        // Minions have the step's level and the boss two more. In the toasts argument | separates
        // toasts and is escaped here, so "a|b" at level 40 becomes a\|b\|获得修炼值：40点。 Only actor 70
        // may leave wmgy set.
        return new(Begin, $"{minions}{level} {boss.remark}{level + 2}", worth, worth)
        {
            Map = null,
            Toasts = $"{toasts}|获得修炼值：{level}点。".Replace("|", @"\|"),
            Log = headline + "，经验获得{0},金钱{1}",
            Leaves = save => save.maininfo.xl > 0 && save.maininfo.wmgy == (actorId == 70),
        };
    }

    /// <summary>
    /// Expects ten trees of level 40 and ten fruits, but no experience or money. The fruit is
    /// counted against a fresh Veteran, since the starting bag may already hold some. Without lion
    /// experience no such toast is expected, yet dsz must still be unchanged.
    /// </summary>
    static Kind Orchard(Action<myGame> start, string tree, string fruit, int lionExperience = 0) =>
        new(test => start(test.Game), $"10×{tree}40", 0, 0)
        {
            Toasts = $"恭喜，获得{fruit}×10!!" + (lionExperience > 0 ? $@"\|大狮子经验\+{lionExperience}" : ""),
            Log = "",
            Leaves = save => save.CountOf(fruit) == Veteran().CountOf(fruit) + 10
                && save.maininfo.dsz == Veteran().maininfo.dsz + lionExperience
                && save.huodonglist is [{ time: "5.4", num: "1" }] && save.hd_numlist.Single().hdname == fruit,
        };

    /// <summary>Captions with levels, like ones counted, the leader last.</summary>
    static string Describe(List<Pet> team) => string.Join(' ', team
        .OrderBy(enemy => enemy.isboss)
        .CountBy(enemy => enemy.remarkname + enemy.level)
        .Select(like => like.Value > 1 ? $"{like.Value}×{like.Key}" : like.Key));

    /// <summary>The team and the toasts are patterns. The experience is what the fight is worth; a member gets four times that.</summary>
    sealed record Kind(Action<FightKindTests> Begin, string Team, int Experience, int Money)
    {
        /// <summary>
        /// Null is for fights whose Begin takes the hero to the right place itself, as the dungeons
        /// do.
        /// </summary>
        public string? Map { get; init; } = Shore;
        /// <summary>
        /// Works by changing the save it is given, since an Action returns nothing.
        /// </summary>
        public Action<SaveList> Prepare { get; init; } = _ => { };
        /// <summary>
        /// The caller anchors this pattern, so the empty default demands that no toast appears.
        /// </summary>
        public string Toasts { get; init; } = "";
        /// <summary>
        /// {0} receives the multiplied experience and {1} the money; a format may leave out either.
        /// </summary>
        public string Log { get; init; } = "战斗胜利，经验获得{0},金钱{1}";
        public Predicate<SaveList> Leaves { get; init; } = _ => true;
    }
}
