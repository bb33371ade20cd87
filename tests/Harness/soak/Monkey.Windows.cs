namespace Cloudroad.Harness.Soak;

sealed partial class Monkey
{
    /// <summary>Tabs, side panels and pickers hang outside their window's frame.</summary>
    static readonly Vector2 Overhang = new(120, 60);

    public static IReadOnlyList<Rect> HudButtons { get; } =
        [.. mainScreenLayout.Buttons.Select(button => button.Area), mainScreenLayout.PetButton, mainScreenLayout.RoleButton];

    void UseWindows(List<Window> open)
    {
        if (Game.npctalk is { isvis: true, selectt: [_, ..] options } && random.Chance(0.8))
        {
            var option = random.PickWeighted(options,
                option => option.action.StartsWith("visble") ? 0.1 : temper.Novelty(option.text));
            temper.Clicked(option.text);
            Click(option.text, option.Bounds.Center);
            return;
        }

        // A window that another has opened is the reason for being here.
        var window = random.Chance(0.8) && open.Find(IsOnTop) is { } top ? top : random.Pick(open);
        var area = window.Bounds;
        random.PickWeighted<(double Weight, Action Act)>(
        [
            (0.6, () => ClickSomethingIn(random.Chance(0.85) ? area.Inflate(Overhang.X, Overhang.Y) : area.Inflate(500, 100))),
            (0.2, () => PickAndPress(area.Inflate(Overhang.X, Overhang.Y))),
            (window is ItemBag ? 0.4 : 0, Rearrange),
            (window is ItemBag ? 0.5 : 0, () => Click("to use", AnyCell(), PointerButton.Right)),
            (0.14, () => Click("in a window", random.PointIn(area))),
            (0.02, () => Click("again", Input.Pointer)),
            (0.02, () => Scroll(random.PointIn(area))),
            (0.01, () => Drag(random.PointIn(area), random.PointIn(area))),
            (0.01, OpenWindow),
            (temper.Restlessness / (window is Counter ? 5 : 1), () => Close(window)),
            (temper.Restlessness / (window is Counter ? 5 : 1), ProveInputIsFree),
        ], move => move.Weight).Act();
    }

    /// <summary>Most work takes one or two choices, of items or of lines in a list, and then a button.</summary>
    void PickAndPress(Rect area)
    {
        for (var picks = random.Next(1, 4); picks > 0; picks--)
        {
            ClickSomethingIn(area, random.Chance(0.6) ? Sight.Item : Sight.Label);
        }

        ClickSomethingIn(area, Sight.Control);
    }

    /// <summary>Carries something from a cell or slot of the bag window to another, or out of the window.</summary>
    void Rearrange()
    {
        Click("to pick up", random.Chance(0.3) ? AnySlot() : AnyCell());
        Click("to put down", random.Chance(0.04) ? random.PointIn(Ground) : random.Chance(0.4) ? AnySlot() : AnyCell());
    }

    Vector2 AnySlot() => player.BagSlot(random.Pick(ItemBagLayout.Slots).Key);

    Vector2 AnyCell() => player.BagWindow.Corner + random.PointIn(BagPage.Area(ItemBagLayout.Grid));

    static bool IsOnTop(Window window) => window.FormName.Length == 0 || FormPop.st[^1].formname == window.FormName;

    void OpenWindow() => Click("the HUD", random.Pick(random.Chance(0.8) ? temper.Favourites : HudButtons).Center);

    void Close(Window window)
    {
        var crosses = player.PictureAreas("combtn/关闭").FindAll(cross => window.Bounds.Inflate(40, 40).Contains(cross.Center));
        var (point, button) = crosses.Count > 0 && random.Chance(0.5)
            ? (random.Pick(crosses).Center, PointerButton.Left)
            : (random.PointIn(window.Bounds), PointerButton.Right);
        if (Screen.Bounds.Contains(point))
        {
            Click($"to close {window.GetType().Name}", point, button);
            return;
        }

        // A window dragged by a side view can leave the screen but for that view, which then lies at the nearest edge.
        var grip = Vector2.Clamp(random.PointIn(window.Bounds), Screen.Bounds.Position, Screen.Bounds.Size - Vector2.One);
        Drag(grip, grip + Screen.Bounds.Center - window.Bounds.Center);
    }

    void AnswerQuestion()
    {
        var yes = random.Chance(Game.messagebox.cmd == messageBox.Quit ? 0.1 : 0.6);
        Click(yes ? "是" : "否", Game.messagebox.Corner + (yes ? messageBoxLayout.Yes : messageBoxLayout.No).Center);
    }

    void AnswerCheck()
    {
        var row = SystemCheck.Row;
        Click("the pet that faces us", row.Position + row.Height * new Vector2(Game.systemcheck.datalist[^1].key + 0.5f, 0.5f));
    }
}
