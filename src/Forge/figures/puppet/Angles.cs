namespace Cloudroad.Forge.Figures;

/// <summary>Rotations in degrees. A figure faces +z with +y up; its left side is +x.</summary>
static class Angles
{
    const float Radian = MathF.PI / 180;

    /// <summary>Roll about z, then pitch about x (positive tips the top forward), then yaw about y.</summary>
    public static Matrix4x4 Turn(Vector3 degrees) =>
        Matrix4x4.CreateFromYawPitchRoll(degrees.Y * Radian, degrees.X * Radian, degrees.Z * Radian);

    /// <summary>The point at (bearing from the front, elevation, distance): how hair is laid over a skull.</summary>
    public static Vector3 FromPolar(Vector3 polar) =>
        Vector3.Transform(new Vector3(0, 0, polar.Z), Turn(new Vector3(-polar.Y, polar.X, 0)));
}
