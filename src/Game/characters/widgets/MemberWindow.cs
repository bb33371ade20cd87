namespace Cloudroad.Game;

/// <summary>What the character window and the pet window share: one selected member, its values, its points and its name.</summary>
public abstract class MemberWindow : Window
{
    const string NamePrompt = "点击输入.....";
    const float StatStep = 40, StatValueIndent = 190;

    /// <summary>The styles of the main values and of the further ones.</summary>
    protected readonly Style gst = Package.Skin("labfont/attlab").Label, gst_m = Package.Skin("labfont/attlab_m").Label;

    protected readonly PointButtons PointButtons;

    readonly Style _fieldStyle = Package.Skin("labfont/attlab").TextField;

    protected MemberWindow(myGame game, string formName, Rect start, string background, Vector2 closeAt, PointRows pointRows)
        : base(game, formName, start, background, closeAt) => PointButtons = new PointButtons(pointRows, btn_OnClick);

    /// <summary>Whether the further attributes are unfolded.</summary>
    public bool showMore { get; protected set; }

    /// <summary>Whether the name is being edited.</summary>
    public bool isinput { get; private set; }

    /// <summary>The text of the name field.</summary>
    public string remarkinput { get; private set; } = "";

    protected abstract Pet? Selected { get; }

    protected mainScreen Hud => game.mainScreen;

    /// <summary>Spends a point of the selected member, or takes an unconfirmed one back.</summary>
    public void btn_OnClick(object oid, object obj) => PointButtons.Press((CommandBtn)oid);

    /// <summary>Gives the selected member the name in the field.</summary>
    public void changremark()
    {
        if (Selected is { } member)
        {
            Naming.Rename(member, remarkinput);
        }
    }

    /// <summary>Hands the selected member to the point buttons.</summary>
    protected void BindPoints() => PointButtons.Pool = Allocation.Of(Selected);

    protected void ConfirmPoints() => Allocation.Of(Selected)?.Confirm();

    protected void Show(ValueWell field, string? text, Style? style = null) => Label(field, text, style ?? gst);

    protected void Show(ValueWell field, int value) => Show(field, NumberText.Of(value));

    /// <summary>Fills a column of fields from the top.</summary>
    protected void Show(ValueWell[] fields, params ReadOnlySpan<int> values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            Show(fields[i], values[i]);
        }
    }

    /// <summary>HP and MP, and the five attributes followed by the free points.</summary>
    protected void ShowPoolsAndPoints(Pet member, ValueWell[] pools, ValueWell[] attributes, ValueWell freePoints)
    {
        Show(pools[0], NumberText.Of(member.currentHP, "/", member.HP));
        Show(pools[1], NumberText.Of(member.currentMP, "/", member.MP));
        for (var i = 0; i < Trait.All.Length; i++)
        {
            Show(attributes[i], (int)Trait.All[i].Total(member));
        }

        Show(freePoints, member.qianli);
    }

    /// <summary>The name or the field that edits it, and the button that changes between them.</summary>
    protected void DrawName(ValueWell name, Rect button, string confirmCaption)
    {
        // Both windows draw these controls from the same lines, so each passes its name to tell them apart.
        if (Button(button, isinput ? confirmCaption : "更改名称", Hud.buttonsty4, FormName))
        {
            isinput = !isinput;
            if (isinput)
            {
                remarkinput = NamePrompt;
            }
            else
            {
                changremark();
            }
        }

        if (isinput && Selected is not null)
        {
            remarkinput = Gui.TextField(At(name.Area), remarkinput, _fieldStyle, file: FormName);
        }
        else
        {
            Show(name, Selected?.remarkname);
        }
    }

    protected void DrawPlanButton(Rect button)
    {
        if (Button(button, "自动加点", Hud.buttonsty4, FormName) && Selected is { } member && Hud.autoattpanel.Toggle())
        {
            Hud.autoattpanel.setd(member);
        }
    }

    protected void DrawSideFrame(Rect frame)
    {
        CoverWing(At(frame));
        TipFrame.Draw(At(frame));
    }

    /// <summary>Captions one below the other and, while a member is selected, their values in one column.</summary>
    protected void DrawStats(Vector2 first, StatLine[] lines, Style valueStyle)
    {
        foreach (var line in lines)
        {
            Label(first, line.Caption, Hud.g2.Label);
            if (Selected is { } member)
            {
                Label(first + new Vector2(StatValueIndent, 0), NumberText.Of(line.Value(member)), valueStyle);
            }

            first.Y += StatStep;
        }
    }
}
