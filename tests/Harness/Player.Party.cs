namespace Cloudroad.Harness;

public sealed partial class Player
{
    public RolePanel RoleWindow => Game.mainScreen.rolepanel;
    public petPanel PetWindow => Game.mainScreen.petpanel;
    public RoleSkillPanel SkillWindow => Game.mainScreen.roleskillpanel;
    public TeamPanel TeamWindow => Game.mainScreen.teampanel;

    public void ToggleRoles() => Click(mainScreenLayout.RoleButton.Center);

    public void TogglePets() => Click(mainScreenLayout.PetButton.Center);

    public void ToggleSkills() => Click(mainScreenLayout.Skills.Area.Center);

    public void ToggleTeam() => Click(mainScreenLayout.Team.Area.Center);

    /// <summary>Clicks an area of a window, given as its layout has it.</summary>
    public void Click(Window window, Rect area) => Click(window.Corner + area.Center);

    /// <summary>Presses an attribute's plus button, or for a negative count its minus button, that many times.</summary>
    public void MovePoints(Window window, PointRows rows, string attribute, int count)
    {
        for (var i = 0; i < Math.Abs(count); i++)
        {
            Click(window.Corner + rows.Button(Array.IndexOf(PointRows.Captions, attribute), minus: count < 0) + new Vector2(20));
        }
    }

    /// <summary>Clicks a team slot, numbered from 1.</summary>
    public void ClickSlot(int number) => Click(TeamWindow.rolePanelList[number - 1].Bounds.Center);
}
