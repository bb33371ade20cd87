namespace Cloudroad.Game;

/// <summary>A tick timer that counts calls, not time: it fires on every (N + 1)-th call.</summary>
public sealed class gtTool(int n)
{
    /// <summary>Calls counted since the timer last fired.</summary>
    public int timeSinceLastFrame;

    /// <summary>N, the number of calls that pass without firing.</summary>
    public int millisecondsPerFrame = n;

    /// <summary>Counts one call and answers whether the timer fires.</summary>
    public bool CheckTime()
    {
        if (++timeSinceLastFrame <= millisecondsPerFrame)
        {
            return false;
        }

        timeSinceLastFrame = 0;
        return true;
    }

    /// <summary>Sets the count back to 0.</summary>
    public void initStart() => timeSinceLastFrame = 0;
}
