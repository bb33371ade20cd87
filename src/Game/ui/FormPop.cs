namespace Cloudroad.Game;

/// <summary>The stack of open windows, bottom first: which of them owns the input, and the order they are drawn in.</summary>
public static class FormPop
{
    /// <summary>The open windows; the last one is on top.</summary>
    public static readonly List<small_form> st = [];

    // The frame whose press something above every window has taken, so that no window under it rises.
    static long _pressTakenIn = -1;

    /// <summary>Whether no window is open.</summary>
    public static bool isNull => st.Count == 0;

    /// <summary>Opens an entry on top. One that is already open keeps its place.</summary>
    public static void Push_form(string formname, Vector2 rt)
    {
        if (formname.Length > 0 && IndexOf(formname) < 0)
        {
            st.Add(new small_form(formname, rt));
        }
    }

    /// <summary>Puts an open entry on top.</summary>
    public static void Raise(string formname)
    {
        if (IndexOf(formname) is >= 0 and var index)
        {
            var form = st[index];
            st.RemoveAt(index);
            st.Add(form);
        }
    }

    /// <summary>Removes the entry of that name, if it is open.</summary>
    public static void Pop_form(string formname)
    {
        if (IndexOf(formname) is >= 0 and var index)
        {
            st.RemoveAt(index);
        }
    }

    /// <summary>
    /// Whether the window owns the input: the top one always does, another one while it is uppermost under the pointer,
    /// and a fresh press then raises it.
    /// </summary>
    public static bool peek_form(string formname)
    {
        if (st.Count > 0 && st[^1].formname == formname)
        {
            return true;
        }

        if (UnderPointer() is not { } form || form.formname != formname)
        {
            return false;
        }

        if (Input.WentDown(PointerButton.Left) && _pressTakenIn != Clock.FrameCount)
        {
            st.Remove(form);
            st.Add(form);
        }

        return true;
    }

    /// <summary>Claims this frame's press for something drawn above every window, such as the button of a tool tip.</summary>
    public static void TakePress() => _pressTakenIn = Clock.FrameCount;

    /// <summary>Empties the stack, for a new run.</summary>
    public static void Reset()
    {
        st.Clear();
        _pressTakenIn = -1;
    }

    /// <summary>Notes where the window was drawn, for the next frame's hit tests.</summary>
    public static void update_form(string formname, Vector2 loct, Vector2? size = null)
    {
        if (IndexOf(formname) is >= 0 and var index)
        {
            st[index].location = loct;
            st[index].size = size ?? st[index].size;
            st[index].Wings.Clear();
        }
    }

    /// <summary>Counts an area outside the window's rectangle as part of it, until its next <see cref="update_form"/>.</summary>
    public static void AddWing(string formname, Rect area)
    {
        if (IndexOf(formname) is >= 0 and var index)
        {
            st[index].Wings.Add(area);
        }
    }

    /// <summary>A drawing depth that grows towards the top of the stack; 0 for a window that is not open.</summary>
    public static int get_form_depth(string formname) =>
        IndexOf(formname) is >= 0 and var index ? 50 + 100 / st.Count * (index + 1) : 0;

    static small_form? UnderPointer()
    {
        for (var i = st.Count - 1; i >= 0; i--)
        {
            if (st[i].Contains(Input.Pointer))
            {
                return st[i];
            }
        }

        return null;
    }

    static int IndexOf(string formname)
    {
        for (var i = 0; i < st.Count; i++)
        {
            if (st[i].formname == formname)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>One open window.</summary>
    public sealed class small_form(string formname, Vector2 size)
    {
        public readonly string formname = formname;
        public Vector2 location;
        public Vector2 size = size;

        /// <summary>The side panels, tabs and pickers that were drawn with it.</summary>
        internal readonly List<Rect> Wings = [];

        internal bool Contains(Vector2 point)
        {
            foreach (var wing in Wings)
            {
                if (wing.Contains(point))
                {
                    return true;
                }
            }

            return new Rect(location, size).Contains(point);
        }
    }
}
