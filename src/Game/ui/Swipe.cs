namespace Cloudroad.Game;

/// <summary>Turns a finger's travel, and the wheel, into whole steps of a list.</summary>
public sealed class Swipe(float step)
{
    float? _from;

    /// <summary>Rows to scroll in this frame; a finger moving up the screen scrolls forward. Call it every frame.</summary>
    public int Rows(bool pointerOverList)
    {
        if (!pointerOverList || Input.Touches.Count == 0)
        {
            _from = null;
            return pointerOverList ? Input.Wheel : 0;
        }

        var touch = Input.Touches[0];
        if (_from is null || touch.Phase == TouchPhase.Began)
        {
            _from = touch.Position.Y;
        }

        var travel = touch.Position.Y - _from.Value;
        if (Math.Abs(travel) <= step)
        {
            return 0;
        }

        _from = touch.Position.Y;
        return Math.Sign(travel);
    }
}
