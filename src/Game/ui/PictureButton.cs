namespace Cloudroad.Game;

/// <summary>A button that polls the frame's click and acts on the press, unlike the GUI's own, which act on the release.</summary>
public abstract class PictureButton
{
    /// <summary>Where the button is drawn, in screen pixels.</summary>
    public Rect MyRect { get; set; }

    public CommandState MyState { get; set; }

    /// <summary>Follows the pointer, takes a fresh click, and answers whether the pointer is over the active button.</summary>
    protected bool Track(Rect hitArea)
    {
        if (MyState == CommandState.UnActive)
        {
            return false;
        }

        if (!hitArea.Contains(Input.Pointer))
        {
            MyState = CommandState.Normal;
            return false;
        }

        MyState = Input.IsHeld(PointerButton.Left) ? CommandState.Click : CommandState.Enter;
        if (MyState == CommandState.Click && myGame.left_clickOne)
        {
            myGame.left_clickOne = false;
            Fire();
        }

        return true;
    }

    protected abstract void Fire();
}
