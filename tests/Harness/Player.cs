namespace Cloudroad.Harness;

public sealed class Player;
