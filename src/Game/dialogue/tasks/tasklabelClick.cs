namespace Cloudroad.Game;

/// <summary>The tracker's target line. An empty one has no width and takes no click.</summary>
public sealed class tasklabelClick(myGame game, string text, string action) : TextLink(game, text, action, "guiskin/taskzlab")
{
    public delegate void DeClick(string txt, string act);

    public event DeClick? OnClick;

    public override void Click() => OnClick?.Invoke(text, action);
}
