/*
 * Paints every icon of the content, requires that no two have the same pixels, and requires that
 * those under "item/" leave their rim almost clear.
 */
using System.Security.Cryptography;
using Cloudroad.Forge.Icons;

namespace Cloudroad.Forge.Tests;

public sealed class IconTests
{
    [Fact]
    public void Every_icon_is_its_own_picture_and_no_item_is_cut_off()
    {
        var owners = new Dictionary<string, string>();
        Assert.All(IconsFamily.All(new Sources(Workspace.Find().Content)), icon =>
        {
            using var picture = icon.Painted();
            var digest = Convert.ToHexString(SHA256.HashData(picture.GetPixelSpan()));
            // TryAdd runs before the message is built, so owners[digest] exists either way.
            Assert.True(owners.TryAdd(digest, icon.Path), $"{icon.Path} looks like {owners[digest]}");
            if (!icon.Path.StartsWith("item/"))
            {
                return;
            }

            var last = picture.Width - 1;
            // Four runs of "last" pixels go round the rim and meet each corner once: a width of 4
            // gives 4 times 3, or 12. The width stands for the height too, so item pictures must
            // be square.
            var rim = Enumerable.Range(0, last).SelectMany(i => new[] { (i, 0), (last, i), (i + 1, last), (0, i + 1) });
            Assert.True(rim.All(at => picture.GetPixel(at.Item1, at.Item2).Alpha < 24), $"{icon.Path} touches its edge");
        });
    }
}
