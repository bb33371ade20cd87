namespace Cloudroad.Engine;

/// <summary>One pixel with straight (not premultiplied) alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A);
