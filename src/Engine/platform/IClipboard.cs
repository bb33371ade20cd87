/*
 * Lets the engine read and replace the host's clipboard text.
 */
namespace Cloudroad.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
