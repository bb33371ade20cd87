/*
 * Paints what stays on screen during play: the place and party plates, the bottom bar with its
 * buttons, the fills of the status bars, the pet button, the channel tags and the icon. The plates
 * go through OnScreen and use the layout's screen coordinates directly, while the other painters
 * work from their own picture's corner. Only the bar's buttons show emblems, so they alone carry
 * the emblems' Inputs.
 */
using Cloudroad.Engine;
using Cloudroad.Game;
using Layout = Cloudroad.Game.mainScreenLayout;

namespace Cloudroad.Forge.Windows;

/// <summary>The plates, bars and buttons that lie over the map.</summary>
sealed class HudArt : IWindowArt
{
    /// <summary>In the order of the bar's buttons.</summary>
    static readonly string[] ButtonMotifs =
        ["lantern", "pouch:amber,red", "palm", "ingot", "banner", "hammer", "scroll", "map", "book:blue", "crown", "blossom", "taiji"];

    public IEnumerable<Piece> Pieces(Sources sources)
    {
        var emblems = new Emblems(sources);
        // Makes three pictures per button, numbered 1 for normal, 2 for hover and 3 for pressed.
        // Zip pairs by position and stops at the shorter list, so a thirteenth button would get no
        // picture until a motif is added. Give keeps its three paths, but looks inactive in all of
        // them.
        var buttons =
            from button in Layout.Buttons.Zip(ButtonMotifs)
            from state in new[] { ButtonState.Normal, ButtonState.Hover, ButtonState.Pressed }
            select Piece.Actual(button.First.PicturePath((int)state + 1), button.First.Area.Size, canvas =>
                BarButton(canvas, button.First, button.First == Layout.Give ? ButtonState.Inactive : state,
                    area => emblems.Paint(canvas, button.Second, area)));
        return
        [
            .. buttons.Select(piece => piece with { Inputs = emblems.Inputs }),
            OnScreen(Layout.PlacePlatePicture, Layout.PlacePlate, PlacePlate),
            OnScreen(Layout.PartyPlatePicture, Layout.PartyPlate, PartyPlate),
            OnScreen(Layout.BottomBarPicture, Layout.BottomBar, BottomBar) with { DrawnScale = 1 },
            Bar(Layout.HealthPicture, Palette.Rgb(0xe0503c)),
            Bar(Layout.ManaPicture, Palette.Rgb(0x4590dc)),
            Bar(Layout.RagePicture, Palette.Rgb(0xe9a23b)),
            Bar(Layout.ExperiencePicture, Palette.Rgb(0x62bd6e)),
            PetButton("mainUI/UI/1961-1", ButtonState.Normal),
            PetButton("mainUI/UI/1961-2", ButtonState.Hover),
            ChannelTag("系统", Palette.Cinnabar),
            ChannelTag("传闻", Palette.Azurite),
            Piece.Actual("icon", new(64, 64), canvas =>
            {
                canvas.Medallion(new(32, 32), 32, color: Palette.Cinnabar);
                canvas.CloudScroll(new(34, 35), 0.74f, 0.86f, Palette.Ink, Palette.Paper);
            }),
        ];
    }

    /// <summary>A piece that is painted in the screen's coordinates.</summary>
    static Piece OnScreen(string path, Rect area, Action<SKCanvas> paint) => Piece.Doubled(path, area.Size, canvas =>
    {
        // Shifts the area's corner to the origin: with an area at X 100, a shape at X 110 lands 10
        // units into the picture.
        canvas.Translate(-area.X, -area.Y);
        paint(canvas);
    });

    static void PlacePlate(SKCanvas canvas)
    {
        var plate = Layout.PlacePlate;
        // Both slabs start 20 units left of the screen, which hides their rounded left corners.
        // This one is painted first, so the upper slab covers its top 4 units, and it ends 40
        // units short of the upper one.
        canvas.Lacquer(new Rect(-20, 100, plate.Width - 20, 54));
        canvas.Lacquer(new Rect(-20, -20, plate.Width + 20, 124));
        canvas.Well(new Rect(-10, Layout.MapName.Y - 1, plate.Width - 2, 40));
        canvas.Well(new Rect(-10, Layout.Time.Y - 2, 174, 38));
        canvas.Well(Layout.PositionWell);
        canvas.CloudScroll(new(197, 75), -0.72f, 0.72f, Palette.Ink, Palette.Gold);
    }

    static void PartyPlate(SKCanvas canvas)
    {
        var plate = Layout.PartyPlate;
        canvas.Lacquer(new Rect(plate.X + 2, -20, 230, 110), line: 3);
        canvas.Lacquer(new Rect(Layout.Portrait.X - 8, -20, 260, 130), line: 3);
        canvas.Well(Layout.Portrait.Inflate(2, 2));
        foreach (var bar in
            new[] { Layout.PetHealth, Layout.PetMana, Layout.PetExperience, Layout.Health, Layout.Mana, Layout.Rage, Layout.Experience })
        {
            // The well is larger than the bar, so a rim stays visible round the fill.
            canvas.Well(bar.Inflate(1.5f, 1.5f), radius: 5);
        }

        foreach (var (bar, mark) in new[] { (Layout.Health, "血"), (Layout.Mana, "法"), (Layout.Rage, "怒"), (Layout.Experience, "验") })
        {
            Lettering.Draw(canvas, mark, new(bar.X - 13, bar.Center.Y), 18, Palette.Gold.Lit(0.5f), Palette.Ink);
        }
    }

    static void BottomBar(SKCanvas canvas)
    {
        var bar = Layout.BottomBar;
        // Reaches 30 past the right of the bar and 36 below it, so those edges are cut off and the
        // upper left corner is the one that shows. The visible band is 44 high.
        canvas.Lacquer(new Rect(bar.X, bar.Bottom - 44, bar.Width + 30, 80), radius: 22);
    }

    /// <summary>The buttons' rectangles differ, but all show the same round boss at the same height of the screen.</summary>
    static void BarButton(SKCanvas canvas, HudButton button, ButtonState state, Action<Rect> paintMotif)
    {
        // Cancels the button's own offset. With the bar at Y 600, buttons at 590 and 600 get
        // centres at 43 and 33, both at 633 on the screen.
        var center = new Vector2(37, Layout.BottomBar.Y - button.Area.Y + 33);
        canvas.Medallion(center, 33, state);
        using var faded = new SKPaint { Color = SKColors.White.Faded(state == ButtonState.Inactive ? 0.45f : 1) };
        // The layer fades motif and caption together. The medallion stays outside it, because its
        // colour is already greyed for the inactive state.
        canvas.SaveLayer(faded);
        paintMotif(Rect.Around(center + new Vector2(0, state == ButtonState.Pressed ? -4 : -6),
            new Vector2(state == ButtonState.Hover ? 49 : 45)));
        var ink = state == ButtonState.Hover ? SKColors.White : Palette.Gold.Lit(0.65f);
        using var caption = Lettering.Outline(button.Purpose, new(center.X, center.Y + 22), 23);
        // The dark outline goes first, so that the fill covers its inner half and the letters keep
        // their full weight.
        canvas.Stroke(caption, Palette.Ink.Shaded(0.4f), 5.5f);
        canvas.Fill(caption, ink);
        canvas.Restore();
    }

    /// <summary>
    /// The four fills share the health bar's size, whichever bar they belong to.
    /// </summary>
    static Piece Bar(string path, SKColor color) =>
        Piece.Actual(path, Layout.Health.Size, canvas => canvas.Bar(new(default, Layout.Health.Size), color));

    static Piece PetButton(string path, ButtonState state) => Piece.Actual(path, Layout.PetButton.Size, canvas =>
    {
        canvas.Medallion(new(40, 37), 35, state);
        using var paw = Curves.Svg("M40 30 C47 30 56 43 51 47 C47 50 44 47 40 47 C36 47 33 50 29 47 C24 43 33 30 40 30 Z");
        // The angles pair up about -90, so the toes mirror each other across the middle of the
        // paw. They join the pad's path, and one call then paints the whole paw.
        foreach (var turn in new[] { -150, -111, -69, -30 })
        {
            var toe = new SKPoint(40, 39) + Curves.Polar(18, turn);
            paw.AddOval(SKRect.Create(toe.X - 4.6f, toe.Y - 6, 9.2f, 12));
        }

        canvas.Shape(paw, Palette.Paper);
        Lettering.Draw(canvas, "宠物", new(40, 61), 21, Palette.Gold.Lit(0.65f), Palette.Ink.Shaded(0.4f));
    });

    /// <summary>
    /// The channel's name serves both as the end of the path and as the lettering, so changing it
    /// also changes where the picture is stored.
    /// </summary>
    static Piece ChannelTag(string channel, SKColor color) => Piece.Doubled($"mainUI/UI/{channel}", new(72, 36), canvas =>
    {
        canvas.Button(new(0, 0, 72, 36), ButtonState.Normal, color, radius: 7);
        Lettering.Draw(canvas, channel, new(36, 18), 24, Palette.Paper.Lit(), color.Shaded(0.7f));
    });
}
