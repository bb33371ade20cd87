namespace Cloudroad.Game;

/// <summary>One floating number. Its digits hop one after another, and then it vanishes.</summary>
public sealed class HertNum
{
    const int Lifetime = 81, StepsPerMove = 3, MostLift = 5, LiftHeight = 6;
    static readonly Vector2 DigitSize = new(24, 30), Offset = new(-30, -100);

    /// <summary>How far above its point a number reaches at its highest.</summary>
    public static readonly float Rise = -Offset.Y + MostLift * LiftHeight;

    /// <summary>It is showing a number.</summary>
    public bool start;
    /// <summary>The number is mana.</summary>
    public bool islan;

    readonly Picture? numl = Package.Picture("mainUI/效果/numl");
    readonly Picture? numr = Package.Picture("mainUI/效果/numr");
    readonly Picture? nums = Package.Picture("mainUI/效果/nums");
    Vector2 location;
    int _age;

    /// <summary>The number is damage, not a heal.</summary>
    public bool hurt { get; private set; }

    public string Digits { get; private set; } = "";

    /// <summary>Starts showing a number over a point.</summary>
    public void setData(int num, bool hurt, Vector2 point)
    {
        Digits = $"{Math.Abs((long)num)}";
        (this.hurt, location, _age, start) = (hurt, point + Offset, 0, true);
    }

    /// <summary>One fixed step.</summary>
    public void Updata()
    {
        if (start && ++_age >= Lifetime)
        {
            start = false;
        }
    }

    public void Draw()
    {
        if (!start)
        {
            return;
        }

        var sheet = islan ? nums : hurt ? numr : numl;
        for (var k = 0; k < Digits.Length; k++)
        {
            // Each digit rises while the one before it comes down.
            var lift = Math.Max(0, MostLift - Math.Abs(_age / StepsPerMove - MostLift * (k + 1)));
            var corner = location + new Vector2(DigitSize.X * k, -LiftHeight * lift);
            Gui.Picture(new Rect(corner, DigitSize), sheet, new Rect((Digits[k] - '0') / 10f, 0, 0.1f, 1));
        }
    }
}
