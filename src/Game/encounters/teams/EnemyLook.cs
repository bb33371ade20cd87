namespace Cloudroad.Game;

/// <summary>The values of <see cref="Pet.by"/>.</summary>
enum EnemyLook
{
    Plain,
    Baby,
    Variant,
}
