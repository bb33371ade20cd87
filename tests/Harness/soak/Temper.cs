namespace Cloudroad.Harness.Soak;

/// <summary>How the monkey behaves in one episode. Doing a few things often gets deeper than doing all alike.</summary>
sealed class Temper(Random random, Opening opening)
{
    /// <summary>Behind these lies most of what changes the save.</summary>
    static readonly Rect[] BusiestButtons =
    [
        mainScreenLayout.Bag.Area, mainScreenLayout.Bag.Area, mainScreenLayout.Workshop.Area, mainScreenLayout.Workshop.Area,
        mainScreenLayout.Workshop.Area, mainScreenLayout.Skills.Area, mainScreenLayout.Titles.Area, mainScreenLayout.PetButton,
    ];

    readonly Dictionary<string, int> _clicks = [];

    /// <summary>The share of moves that have no aim at all.</summary>
    public double Wildness { get; } = random.Pick(0.03, 0.1, 0.3);

    /// <summary>The chance, at each move, of leaving the open windows.</summary>
    public double Restlessness { get; } = opening.Indoors ? random.Pick(0.005, 0.02) : random.Pick(0.03, 0.15);

    /// <summary>The chance that a move on the map opens a window.</summary>
    public double Curiosity { get; } = opening.Indoors ? 0.8 : random.Pick(0.01, 0.1);

    /// <summary>The chance that a battle order is to go on automatically.</summary>
    public double Laziness { get; } = random.Pick(0.003, 0.03, 0.2);

    /// <summary>The chance, at each move, of closing the game.</summary>
    public double Quitting { get; } = random.Pick(0, 0.0005, 0.002);

    /// <summary>The HUD's buttons that it presses most.</summary>
    public IReadOnlyList<Rect> Favourites { get; } =
        [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => random.Pick(random.Chance(0.7) ? BusiestButtons : Monkey.HudButtons))];

    /// <summary>Shrinks with each click on the same thing.</summary>
    public double Novelty(string thing) => 1 / Math.Sqrt(1 + _clicks.GetValueOrDefault(thing));

    public void Clicked(string thing) => _clicks[thing] = _clicks.GetValueOrDefault(thing) + 1;
}
