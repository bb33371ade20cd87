// PENDING
namespace Cloudroad.Forge.Screens;

sealed class Scenery(Sources sources)
{
    public string Inputs => sources.Root[..0];
    public void Landmark(SKCanvas canvas, string prop, SKPoint foot, Weather weather) { }
    public void Prop(SKCanvas canvas, string prop, SKPoint foot, float scale, Weather weather) { }
    public void Figure(SKCanvas canvas, string name, SKPoint feet, bool facesRight) { }
}
