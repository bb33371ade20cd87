namespace Cloudroad.Game;

/// <summary>A prop that has an effect and that no prize hands out, so a shop, the market or the points exchange must.</summary>
public sealed record WareNeed(string Name);

/// <summary>The props that must be sold, which the content checker reads from here.</summary>
public static class WareNeeds
{
    public static readonly WareNeed[] All =
    [
        new("飞行符"), new("摄妖香"), new("洞冥草"), new("天眼通符"), new("血瓶"), new("蓝瓶"), new("超级血瓶"), new("超级蓝瓶"), new("双倍经验"),
        new("三倍经验"), new("将军令"), new("天灵果"), new("天香果"), new("天雪果"), new(PetItems.ResetFruit),
    ];
}
