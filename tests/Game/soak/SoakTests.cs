using Cloudroad.Harness.Soak;

namespace Cloudroad.Game.Tests;

public class SoakTests
{
    /// <summary>Ways of breaking a running game, and what the referee must say to each.</summary>
    static readonly Dictionary<string, (FaultKind Kind, Action<Player> Break)> Sabotage = new()
    {
        ["something went wrong"] = (FaultKind.Error, _ => Diagnostics.Report("something went wrong")),
        ["missing asset"] = (FaultKind.Error, _ => Package.Picture("no/such/picture")),
        ["consistency guard"] = (FaultKind.Error, _ => Guard.Holds(false)),
        ["changed and not written"] = (FaultKind.Error, player => player.Saved.maininfo.death++),
        ["the money is -1"] = (FaultKind.Violation, _ => Save.Change(save => save.maininfo.money = -1)),
        ["shares cell"] = (FaultKind.Violation, _ => Save.Change(save => save.itemlist[1].itemcow = 0)),
        ["who is nobody"] = (FaultKind.Violation, _ => Save.Change(save => save.itemlist[0].iszb_id = -77)),
        ["cannot be read"] = (FaultKind.Violation, player => player.Device.Files.Write(Device.SavePath, "torn"u8)),
        ["the money shows"] = (FaultKind.Violation, player => player.Game.maininfo.money++),
        ["cell 1 shows"] = (FaultKind.Violation, player => player.Cell("神兜兜").itemnum--),
        ["the pets show"] = (FaultKind.Violation, player => player.PetWindow.petList.RemoveAt(0)),
        ["the loading screen"] = (FaultKind.Hang, _ => Static_info.startLoading = Static_info.iscreate = true),
    };

    public static TheoryData<string> Verdicts => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void The_referee_notices_a_broken_game(string verdict)
    {
        using var player = Player.From(Saves.Middle());
        var referee = new Referee(player);
        player.Frames(8);
        Assert.Null(referee.Fault);

        Sabotage[verdict].Break(player);
        player.Until(() => referee.Fault is not null);

        Assert.Equal(Sabotage[verdict].Kind, referee.Fault!.Kind);
        Assert.Contains(verdict, referee.Fault.What);
    }

    /// <summary>A drag by the pet window's aptitude view stops at the screen's edge; a window that only that view shows is brought back.</summary>
    [Fact]
    public void A_window_dragged_by_its_side_view_out_of_the_screen_is_brought_back_and_closed()
    {
        using var player = Player.From(Saves.Middle());
        var referee = new Referee(player);
        player.TogglePets();
        player.Click("查看资质");
        var window = player.PetWindow;
        var grip = window.Corner + petPanelLayout.AptitudeFrame.Position + new Vector2(petPanelLayout.AptitudeFrame.Width - 20, 300);
        player.Drag(grip, new Vector2(0, grip.Y));
        Assert.Equal(0, window.Bounds.X);

        // Where no drag can put it any more, so that the way back is still proven.
        window.loction -= new Vector2(window.Bounds.Right + 1, 0);
        player.Frames();

        var random = new Random(1);
        new Monkey(player, referee, random, new Temper(random, new Opening(null, 0, Indoors: false)), _ => { }).ProveInputIsFree();

        Assert.Null(referee.Fault);
        Assert.False(window.isVisble);
    }

    /// <summary>
    /// An opening holds only what play can make: the load would mend anything else, and keep its mends from the file until
    /// the first write, so that an episode whose first write fails sees the file differ from the game.
    /// </summary>
    [Fact]
    public void Every_opening_loads_as_it_was_prepared()
    {
        var openings = new List<(int Seed, string Prepared)>();
        for (var seed = 1; openings.Count < 120; seed = Episode.SeedAfter(seed))
        {
            if (Openings.Draw(new Random(seed)).Save is { } save)
            {
                openings.Add((seed, CanonicalJson.Write(save)));
            }
        }

        // The load stands task monsters and the party by the maps' meshes, which only a running game has at hand.
        using var reader = Player.AtTitle();
        foreach (var (seed, prepared) in openings)
        {
            var loaded = CanonicalJson.Read<SaveList>(prepared);
            Assert.True(SaveMending.Mend(loaded, Static_info.dtData), $"the opening of episode {seed} is refused");
            Assert.True(prepared == CanonicalJson.Write(loaded), $"the load changes the opening of episode {seed}");
        }
    }

    [Fact]
    public void Random_play_shows_no_fault_and_replays_from_its_seed()
    {
        var reach = new Reach();
        var episodes = new List<Episode>();
        for (var seed = 1; episodes.Sum(episode => episode.Frames) < 50_000; seed = Episode.SeedAfter(seed))
        {
            var episode = new Episode(seed, reach);
            episode.Play();
            Assert.True(episode.Fault is null, $"{episode.Fault}; replay: ./bench soak --seed {seed} --frames 1");
            episodes.Add(episode);
        }

        Assert.NotEmpty(reach.Windows);
        Assert.NotEmpty(reach.Fights);

        var shortest = episodes.MinBy(episode => episode.Frames)!;
        var replay = new Episode(shortest.Seed, reach);
        replay.Play();
        Assert.Equal(shortest.LastMoves, replay.LastMoves);
    }
}
