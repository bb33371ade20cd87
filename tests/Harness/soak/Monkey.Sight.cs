/*
 * Turns the texts and pictures of the last drawn frame into named click targets, and clicks one of
 * them. Look gives each target a kind; ClickSomethingIn keeps those centred in an area and weighs
 * them by kind and novelty. If none is left it clicks a random point of the area instead.
 */
namespace Cloudroad.Harness.Soak;

// Choosing among the things that the last frame drew.
sealed partial class Monkey
{
    /// <summary>A larger picture is a background.</summary>
    const float LargestTarget = 330;

    enum Sight
    {
        Control,
        Item,
        Picture,
        Label,
        Cross,
    }

    static double AppealOf(Sight sight) => sight switch
    {
        Sight.Control => 5,
        Sight.Item => 2,
        Sight.Picture => 1,
        Sight.Label => 0.3,
        _ => 0.05,
    };

    /// <summary>Clicks a text or a small picture, by preference one seldom clicked, and types if it is a field.</summary>
    void ClickSomethingIn(Rect area, Sight? only = null)
    {
        // Without a wanted kind, the target's own kind is compared with itself, which lets them
        // all through.
        var targets = Look().FindAll(target => area.Contains(target.Area.Center) && (only ?? target.Sight) == target.Sight);
        if (targets.Count == 0)
        {
            Click("blindly", random.PointIn(area));
            return;
        }

        // At equal novelty a control is drawn five times as often as a plain picture and a hundred
        // times as often as a cross.
        var (name, place, sight) = random.PickWeighted(targets, target => AppealOf(target.Sight) * temper.Novelty(target.Name));
        temper.Clicked(name);
        var button = random.Chance(sight == Sight.Item ? 0.4 : 0.02) ? PointerButton.Right : PointerButton.Left;
        Click(name, random.PointIn(Rect.Around(place.Center, place.Size / 2)), button);
        if (player.Host.Runtime.TextInputArea is not null && random.Chance(0.8))
        {
            TypeOddly();
        }
    }

    List<(string Name, Rect Area, Sight Sight)> Look()
    {
        var draws = player.Host.Runtime.Draws;
        var targets = draws.Texts.Select(shown => (shown.Text, shown.Area, shown.IsControl ? Sight.Control : Sight.Label)).ToList();
        foreach (var command in draws.Commands)
        {
            if (command is { Picture.Path: var path, Area: { Width: < LargestTarget, Height: < LargestTarget } })
            {
                // The item test comes first, so a path that matches both counts as an item.
                targets.Add((path, command.Area,
                    path.Contains("item/", StringComparison.Ordinal) ? Sight.Item
                    : path.Contains("关闭", StringComparison.Ordinal) ? Sight.Cross
                    : Sight.Picture));
            }
        }

        return targets;
    }
}
