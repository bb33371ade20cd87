namespace Cloudroad.Game;

/// <summary>A numbered page button of the bag. Number 0 is inert.</summary>
public sealed class itemBtn(myGame game, int po)
    : TabButton(game, po == 0 ? "" : $"{po}", Size, new SpriteSheet(Package.Picture("Dat/UI图标/2121"), 2), "labfont/bagbtnlab")
{
    public static readonly Vector2 Size = new(50, 70);

    public delegate void DeleClick(int po);

    public event DeleClick? OnClick;

    /// <summary>The page number, which a click reports.</summary>
    public int po { get; } = po;

    protected override void Fire() => OnClick?.Invoke(po);
}
