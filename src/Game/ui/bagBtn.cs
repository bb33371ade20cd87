namespace Cloudroad.Game;

/// <summary>The text tab of the bag, skill and formation windows.</summary>
public sealed class bagBtn(myGame game, string po, Vector2? size = null)
    : TabButton(game, po, size ?? Size, new SpriteSheet(Package.Picture("Dat/UI图标/2122"), 3), "labfont/itembtnlab")
{
    public static readonly Vector2 Size = new(86, 42);

    public delegate void DeleClick(string po);

    public event DeleClick? OnClick;

    /// <summary>The caption, which a click reports.</summary>
    public string po { get; } = po;

    protected override void Fire() => OnClick?.Invoke(po);
}
