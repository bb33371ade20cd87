using Cloudroad.Forge.Figures;
using Cloudroad.Forge.Maps;
using Cloudroad.Game;

namespace Cloudroad.Forge.Screens;

/// <summary>Lends the maps' props and the figures' puppets to the full-screen pictures.</summary>
sealed class Scenery(Sources sources)
{
    const float FigureScale = 4.6f;

    readonly Lazy<RecipeBook> _book = new(() => RecipeBook.Load(sources));

    public string Inputs { get; } = string.Concat(sources.Files("figures", "*.fig").Select(sources.Text));

    /// <summary>A building or a boat in the distance: the larger it is on a map, the more it is shrunk.</summary>
    public static void Landmark(SKCanvas canvas, string prop, SKPoint foot, Weather weather) =>
        Prop(canvas, prop, foot, Math.Min(0.7f, 8.5f / MathF.Sqrt(PropCatalogue.Get(prop).Width) - 0.14f), weather);

    public static void Prop(SKCanvas canvas, string prop, SKPoint foot, float scale, Weather weather)
    {
        using var light = SKColorFilter.CreateBlendMode(weather.Mist.Faded(weather.IsNight ? 0.3f : 0.1f), SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = light };
        canvas.SaveLayer(paint);
        PropCatalogue.Get(prop).Draw(canvas, new Vector2(foot.X, foot.Y), new MapColours(), variant: 2, scale);
        canvas.Restore();
    }

    public void Figure(SKCanvas canvas, string name, SKPoint feet, bool facesRight)
    {
        canvas.Glow(feet, 110, 28, Palette.Ink.Faded(0.45f));
        var weapon = PlayableRole.All.FirstOrDefault(role => role.Name == name)?.Weapon;
        new Puppet(_book.Value, name, FigureScale, weapon: weapon).Draw(canvas, feet, "idle", 0, new View(facesRight ? 28 : -28, 8));
    }
}
