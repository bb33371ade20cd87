/*
 * Carries out one move per call of Move. It draws the frame length, a chance to quit and a chance
 * of a blind move, and then tests the game's states in a fixed order: check, title or creation
 * screen, loading, question, battle, windows, map. The first state that holds gets the move, so
 * the order decides when several hold at once. The moves end in small input methods that note what
 * they do and run frames, so the game has advanced before the next choice.
 */
namespace Cloudroad.Harness.Soak;

/// <summary>
/// Plays at random, through pointer and keys only. It looks at the game to choose where to click, so that most of its clicks
/// hit something; the rest are blind, and fall at any moment.
/// </summary>
sealed partial class Monkey(Player player, Referee referee, Random random, Temper temper, Action<string> note)
{
    /// <summary>
    /// The numbers straddle the largest int: 2147483647 still fits, 2147483648 does not, and the
    /// row of nines overflows even a long.
    /// </summary>
    static readonly string[] OddTexts =
    [
        "", " ", "0", "1", "2", "7", "99", "100", "-1", "007", "1.5", "1e9", "2147483647", "2147483648", "99999999999999999999", "１２",
        "云舟", "巨蛙", "a\"b\\c", "{0}", "名:1,2|3&4、", "<b>", "\n\t", "😀𠀀", "一二三四五六七😀", "很长很长很长很长很长很长很长很长的名字",
    ];

    /// <summary>
    /// Collected once, from fields of the game, its main screen and the windows found there, so a
    /// window put into such a field later is not in the list.
    /// </summary>
    public List<Window> Windows { get; } = Reach.WindowsOf(player.Game);

    public bool CanGoOn => referee.Fault is null && !player.Host.Runtime.QuitRequested;

    myGame Game => player.Game;

    InputState Input => player.Host.Runtime.Input;

    public void Move()
    {
        // One move in twenty runs on long frames of a tenth of a second; the length holds until
        // the next move sets it again.
        player.Host.FrameSeconds = random.Chance(0.05) ? 0.1 : 1.0 / Runtime.FramesPerSecond;
        if (random.Chance(temper.Quitting))
        {
            note("close the game");
            player.Host.Runtime.Quit();
        }
        else if (random.Chance(Static_info.startLoading ? 0.5 : temper.Wildness))
        {
            MoveBlindly();
        }
        else if (Game.systemcheck.isVisble && random.Chance(0.3))
        {
            // Seven times in ten an open check is passed over here, and the move goes to whichever
            // state below holds.
            AnswerCheck();
        }
        else if (Static_info.isLogin || Static_info.iscreate)
        {
            GetIntoTheGame();
        }
        else if (Static_info.startLoading)
        {
            Wait(random.Next(30));
        }
        else if (Game.messagebox.isVisble)
        {
            AnswerQuestion();
        }
        else if (Static_info.isfight)
        {
            Fight();
        }
        else if (Windows.FindAll(window => window.isVisble) is [_, ..] open)
        {
            UseWindows(open);
        }
        else
        {
            Roam();
        }
    }

    void MoveBlindly()
    {
        var point = random.PointIn(Screen.Bounds.Inflate(20, 20));
        random.PickWeighted<(int Weight, Action Act)>(
        [
            (20, () => Click("blindly", point)),
            (20, () => ClickSomethingIn(Screen.Bounds)),
            (8, () => Click("blindly", point, PointerButton.Right)),
            (8, () => Click("again", Input.Pointer)),
            (4, () => Click("the HUD", random.Pick(HudButtons).Center)),
            (6, () => Drag(random.Chance(0.5) ? Input.Pointer : random.PointIn(Screen.Bounds), point)),
            (4, () => Scroll(Input.Pointer)),
            (4, TypeOddly),
            (2, () => Tap(random.Pick(Enum.GetValues<Key>()))),
            (1, () => Tap(Key.Escape)),
            (3, HoldButton),
            (2, () => Wait(random.Next(90))),
        ], move => move.Weight).Act();
    }

    void GetIntoTheGame()
    {
        if (Static_info.iscreate)
        {
            ClickSomethingIn(Screen.Bounds);
            Click("start", CreatRoleLayout.Start.Center);
        }
        else
        {
            // A creation that could not be written goes back to the title screen, which shows from the next frame on.
            var button = player.Device.Files.Exists(Device.SavePath) ? StartLoginLayout.Continue : StartLoginLayout.NewGame;
            if (player.SeesPicture("combtn/" + button))
            {
                Click(button, player.FindPicture("combtn/" + button).Center);
            }
            else
            {
                Wait(0);
            }
        }
    }

    /// <summary>The move, the press and the release fall into one frame or into several.</summary>
    void Click(string what, Vector2 point, PointerButton button = PointerButton.Left)
    {
        // A click takes one to seven frames. The first two draws may be 0, which puts move, press
        // and release into the same frame; the last is at least 1, so a frame always follows the
        // release.
        note($"{button} click {what} at {point:0}");
        Input.PostMove(point);
        player.Frames(random.Pick(0, 1, 2, 2));
        Input.PostButton(button, down: true);
        player.Frames(random.Pick(0, 1, 1, 3));
        Input.PostButton(button, down: false);
        player.Frames(random.Pick(1, 2, 2));
    }

    void Drag(Vector2 from, Vector2 to)
    {
        note($"drag {from:0} to {to:0}");
        player.Drag(from, to);
    }

    void Scroll(Vector2 point)
    {
        note($"scroll at {point:0}");
        player.MoveTo(point);
        // The upper bound is excluded, so the draw runs from -3 to 5 and can be 0.
        player.Wheel(random.Next(-3, 6));
    }

    void TypeOddly()
    {
        var text = random.Pick(OddTexts);
        note($"type \"{text}\"");
        // An empty text would press nothing, so Backspace gives this case an input.
        if (text.Length == 0)
        {
            player.Tap(Key.Backspace);
        }

        player.Type(text);
    }

    void Tap(Key key)
    {
        note($"tap {key}");
        player.Tap(key, shift: random.Chance(0.2));
    }

    /// <summary>The button stays down for a while, or until the next click lets it go.</summary>
    void HoldButton()
    {
        note($"hold the button at {Input.Pointer:0}");
        player.Press();
        Input.PostMove(random.PointIn(Screen.Bounds));
        player.Frames(random.Next(60));
        // Otherwise the button stays down until a later left click posts its release or
        // ProveInputIsFree lets go.
        if (random.Chance(0.5))
        {
            player.Release();
        }
    }

    void Wait(int frames)
    {
        // One more frame is run than noted, so even Wait(0) lets the game advance.
        note($"wait {frames}");
        player.Frames(frames + 1);
    }
}
