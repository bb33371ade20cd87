namespace Cloudroad.Game;

/// <summary>The HUD's row of icons for the potion pools and the experience bonuses; each shows while some of it is left.</summary>
sealed class StatusIcons(myGame game)
{
    readonly ztitem[] _icons = [.. Reserve.All.Select(reserve => new ztitem(game, reserve))];

    /// <summary>Hidden icons are stepped too, so that one which has just run out takes its tool tip with it.</summary>
    public void Update() => Array.ForEach(_icons, static icon => icon.Update());

    public void Draw()
    {
        var shown = 0;
        foreach (var icon in _icons)
        {
            if (icon.IsShown)
            {
                icon.location = mainScreenLayout.StatusIcon(shown++);
                icon.Draw();
            }
        }
    }
}
