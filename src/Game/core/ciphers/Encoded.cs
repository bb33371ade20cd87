namespace Cloudroad.Game;

/// <summary>A whole number held only in encoded form. It converts both ways by itself, and reads 0 until it is set.</summary>
public readonly struct EncodedInt(int value)
{
    readonly string? text = MathHelp.Enint(value);

    public static implicit operator int(EncodedInt encoded) => MathHelp.Dnint(encoded.text);

    public static implicit operator EncodedInt(int value) => new(value);

    public override string ToString() => $"{(int)this}";
}

/// <summary>A float held only in encoded form, to seven significant digits. It reads 0 until it is set.</summary>
public readonly struct EncodedFloat(float value)
{
    readonly string? text = MathHelp.Enfloat(value);

    public static implicit operator float(EncodedFloat encoded) => MathHelp.Dnfloat(encoded.text);

    public static implicit operator EncodedFloat(float value) => new(value);

    public override string ToString() => $"{(float)this}";
}
