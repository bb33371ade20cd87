namespace Cloudroad.Game;

/// <summary>The tab of one of the market's shops.</summary>
public sealed class ShopBtn(myGame game, string po)
    : TabButton(game, po, ShoppingLayout.TabSize, new SpriteSheet(Package.Picture("Dat/UI图标/2122"), 3), "labfont/itembtnlab")
{
    public event Action<string>? OnClick;

    /// <summary>The shop's name, which a click reports.</summary>
    public string po { get; } = po;

    protected override void Fire() => OnClick?.Invoke(po);
}
