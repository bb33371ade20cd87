namespace Cloudroad.Game;

/// <summary>One entry of the message log, broken into lines.</summary>
public sealed class str_class
{
    /// <summary>The channel's text style.</summary>
    public readonly Style gst;

    /// <summary>The channel's icon.</summary>
    public readonly Picture? sou;

    /// <summary>The lines.</summary>
    public readonly List<string> strlist = [];

    public str_class(string str, Style gst, Picture? sou)
    {
        this.gst = gst;
        this.sou = sou;
        drawRemark(str, 10, strlist);
    }

    /// <summary>The number of lines.</summary>
    public int leng => strlist.Count;

    /// <summary>Appends a text's lines to a list; the first is shorter, to leave room for the icon.</summary>
    public void drawRemark(string remark, int count, List<string> strs) =>
        strs.AddRange(LineBreaker.Break(remark, gst, 550, shortest: count, firstWidth: 470));
}
