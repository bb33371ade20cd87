namespace Cloudroad.Forge.Screens;

/// <summary>The colours of one landscape.</summary>
/// <param name="Summit">The mineral colour of the peaks' tops, which runs into <paramref name="Slope"/> below.</param>
sealed record Weather(SKColor Sky, SKColor Mist, SKColor Sun, SKColor Summit, SKColor Slope)
{
    public bool IsNight => Sky.Red + Sky.Green + Sky.Blue < 260;
}
