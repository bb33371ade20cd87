namespace Cloudroad.Forge;

/// <summary>Every kind of content that a build makes.</summary>
public static class Families
{
    public static IReadOnlyList<IFamily> All { get; } =
    [
        new Effects.EffectsFamily(),
        new Maps.MapsFamily(),
        new Icons.IconsFamily(),
        new Windows.WindowFamily(),
        new Sound.SoundFamily(),
        new Screens.ScreenFamily(),
        new Figures.FigureFamily(),
    ];
}
