/*
 * Checks how the dialogue window lays out its text and options, which options it offers for a
 * given progress, and how it shares the mouse with the map, other windows and a battle. Tests that
 * click start the player before an NPC, while the one about options fills the window directly
 * through setnpc_Talk. AssertOptionsLieApartInside holds the layout rule that the tests of shipped
 * and of overfull dialogues share.
 */
using static Cloudroad.Game.Tests.Town;

namespace Cloudroad.Game.Tests;

public sealed class DialogueWindowTests
{
    [Fact]
    public void Every_shipped_NPC_answers_a_click_and_fits_the_window()
    {
        using var player = Saves.Middle().Before("引路翁");
        var dialogue = player.Game.npctalk;
        var greeting = Package.Skin(NpcTalkLayout.Skin).TextField;
        foreach (var npc in Saves.Tables.mapacter.OrderBy(row => row.mapname))
        {
            // With the parcel, which makes one option more.
            Save.Change(save => save.BeginTask(TaskNames.NewYear).fpetid = Math.Min(npc.id, 110));
            player.TalkTo(npc);

            // The portrait stands on the window, its lower edge exactly on the window's upper one.
            Assert.Equal(dialogue.Bounds.Y, player.FindPicture($"face/{npc.name}").Bottom);
            // A closing mark hangs in the left half of its square.
            Assert.All(dialogue.message, line => Assert.InRange(Gui.Measure(line.TrimEnd("，。、；：！？）".ToCharArray()), greeting).X, 0, 925));
            AssertOptionsLieApartInside(dialogue);
            // The dialogue must be closed and its flags cleared before the next round, which
            // clicks another NPC.
            player.ClickPicture("combtn/关闭");
            Assert.False(Static_info.talkstate || Static_info.mouseStop);
        }
    }

    /// <summary>
    /// An empty string means no options at all, as for 猪妖, since the running hunt names 狼王. The
    /// numbers count the pets on offer and not those owned: 换骨仙翁 passes over 超级金鸡, so 灵羊 is 2 there
    /// and 3 with 归山老人.
    /// </summary>
    [Theory]
    [InlineData(Master, "提交任务|取消任务|抽取奖励(100门贡)|路过的")]
    [InlineData("沧海龙君", "")]
    [InlineData("换骨仙翁", "1-神龙|2-灵羊")]
    [InlineData("归山老人", "1-神龙|2-超级金鸡|3-灵羊")]
    [InlineData("守关鬼差", "进入无名鬼域|我再练练")]
    [InlineData("猪妖", "")]
    [InlineData("阿桃", "真聪明|2018，新年快乐！！")]
    public void The_options_follow_the_players_progress(string npc, string options)
    {
        using var player = Player.OffMap(Saves.Middle().WithPet("神龙").WithPet("超级金鸡").WithPet("灵羊").WithOrder("巡逻:1").With(save =>
        {
            save.BeginTask(TaskNames.NewYear).fpetid = Npc("阿桃").id;
            save.BeginTask(TaskNames.Hunt).remark = "狼王";
        }));

        player.Game.npctalk.setnpc_Talk(Npc(npc));

        Assert.Equal(options, string.Join('|', player.Options));
    }

    [Fact]
    public void The_window_grows_for_more_options_than_it_holds()
    {
        using var player = Enumerable.Range(0, 20).Aggregate(Saves.New(), (save, _) => save.WithPet("超级赤炎兽", onTeam: false)).Before("归山老人");

        player.TalkTo("归山老人");

        AssertOptionsLieApartInside(player.Game.npctalk);
        // A column holds eight options, so the ninth stands level with the first, 600 pixels to
        // its right.
        Assert.Equal(player.Game.npctalk.selectt[0].location + new Vector2(600, 0), player.Game.npctalk.selectt[8].location);
        player.Choose("20-超级赤炎兽");
        Assert.Equal(19, player.Saved.petlist.Count);
    }

    [Fact]
    public void A_click_on_the_dialogue_reaches_nothing_beneath_it()
    {
        using var player = Saves.Middle().Before("引路翁");
        player.TalkTo("引路翁");
        player.Click(mainScreenLayout.Activities.Area.Center);
        Window beneath = player.Game.mainScreen.hdpanel;
        Vector2 corner = beneath.Corner, challenge = player.Find("挑战").Center;
        // Makes sure that the button really lies under the dialogue; otherwise the clicks below
        // would prove nothing.
        Assert.True(player.Game.npctalk.Bounds.Contains(challenge));

        player.Click(challenge);
        player.Drag(challenge, challenge + new Vector2(200, 60));
        player.RightClick(new Vector2(100, 500));
        Assert.True(player.Game.npctalk.isvis);
        player.RightClick(challenge);

        Assert.False(player.Game.npctalk.isvis || player.Battle.isdrawqhcj || Static_info.stepFlg);
        // The window beneath was neither closed by the right click nor moved by the drag.
        Assert.Equal((true, corner), (beneath.isVisble, beneath.Corner));
    }

    [Fact]
    public void A_battle_closes_the_dialogue_and_its_wipe_opens_none()
    {
        using var player = Saves.Middle().Before("建邺驿卒");
        player.TalkTo("建邺驿卒");

        TaskEnemyCreat.creatcwgy_Fight(player.Game, "泡泡");
        Assert.False(player.Game.npctalk.isvis || Static_info.talkstate);

        // While the wipe is drawn the NPC can still be clicked, but no dialogue may open over it.
        player.Click(player.Game.mapdraw.npclist.First(npc => npc.acter.remark == "建邺驿卒"));
        Assert.True(player.Battle.isdrawqhcj);
        Assert.False(player.Game.npctalk.isvis);
    }

    static void AssertOptionsLieApartInside(NpcTalk dialogue)
    {
        // Leaves a margin of 10 pixels on each side. Options are held to the right and lower
        // margin, and no two of them may overlap.
        var inside = dialogue.Bounds.Inflate(-10, -10);
        Assert.True(inside.Y > 0 && inside.Bottom < Screen.Height);
        Assert.All(dialogue.selectt, option =>
        {
            Assert.True(option.Bounds.Right <= inside.Right && option.Bounds.Bottom <= inside.Bottom, option.text);
            Assert.DoesNotContain(dialogue.selectt, other => other != option && other.Bounds.Overlaps(option.Bounds));
        });
    }
}
