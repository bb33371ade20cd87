/*
 * Draws the two switches and handles their clicks in the same pass. Each caption names what a
 * click will do and is chosen before the flag flips, so it changes at the next draw.
 */
namespace Cloudroad.Game;

/// <summary>The settings window. Its two switches last for the run and are not stored.</summary>
public sealed class SystemPanel(myGame game)
    : Window(game, "SystemPanel", SystemPanelLayout.Start, SystemPanelLayout.Background, SystemPanelLayout.Close)
{
    protected override void DrawContent()
    {
        var style = game.mainScreen.buttonsty4;
        if (Button(SystemPanelLayout.SoundSwitch, Static_info.isSong ? "关闭声音" : "打开声音", style))
        {
            Static_info.isSong = !Static_info.isSong;
            // Tested after the flip, so true means the sound has just been turned on.
            if (Static_info.isSong)
            {
                game.opensong();
            }
            else
            {
                game.closesong();
            }
        }

        if (Button(SystemPanelLayout.NpcSwitch, Static_info.isShowNPC ? "隐藏NPC" : "显示NPC", style))
        {
            Static_info.isShowNPC = !Static_info.isShowNPC;
        }
    }
}
