// PENDING
namespace Cloudroad.Game;

public enum wqState { xz, jl }
