namespace Cloudroad.Game;

/// <summary>The state of a <see cref="PictureButton"/>.</summary>
public enum CommandState
{
    Normal,

    /// <summary>The pointer is over the button.</summary>
    Enter,

    /// <summary>The left button is held over it.</summary>
    Click,

    /// <summary>Draws nothing.</summary>
    Selected,

    /// <summary>Switched off by its owner.</summary>
    UnActive,
}
