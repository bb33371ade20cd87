namespace Cloudroad.Game;

/// <summary>One entry of the message log, broken into lines; the first is shorter, to leave room for the channel's icon.</summary>
public sealed class str_class(string str, Style gst, Picture? sou)
{
    public readonly Style gst = gst;

    /// <summary>The channel's icon.</summary>
    public readonly Picture? sou = sou;

    public readonly List<string> strlist = LineBreaker.Break(str, gst, 550, shortest: 10, firstWidth: 470);

    /// <summary>The number of lines.</summary>
    public int leng => strlist.Count;
}
