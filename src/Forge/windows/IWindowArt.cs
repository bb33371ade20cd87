namespace Cloudroad.Forge.Windows;

/// <summary>The pictures of one window or group of controls. <see cref="WindowFamily"/> finds every implementation by itself.</summary>
public interface IWindowArt
{
    IEnumerable<Piece> Pieces(Sources sources);
}
