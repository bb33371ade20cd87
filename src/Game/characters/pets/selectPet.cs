namespace Cloudroad.Game;

/// <summary>A pet on one of the workshop's two stands.</summary>
public sealed class selectPet(Pet pet)
{
    public Pet pet { get; } = pet;

    public IdlePreview Figure { get; } = new(pause: 4);
}
