using Layout = Cloudroad.Game.TeamPanelLayout;

namespace Cloudroad.Game;

/// <summary>One team slot of the formation window. A click fills it with the pick, empties it or unlocks it.</summary>
/// <param name="index">The slot's number, from 1.</param>
public sealed class PetSelect(myGame game, TeamPanel te, int index)
{
    /// <summary>The ring of an empty slot loops from its second frame to this one.</summary>
    const int LastRingFrame = 6;

    static readonly Rgba Hovered = new(0.8f, 0.74f, 0.3f, 0.5f);

    readonly SpriteSheet _ring = new(Package.Picture("mainUI/效果/121"), 8);
    readonly Picture? _lock = Package.Picture("mainUI/效果/lock");
    readonly Style _style = Package.Skin("guiskin/team1").Label;
    readonly IdlePreview _figure = new();
    readonly gtTool _tick = new(3);
    int _ringFrame = Rng.Range(0, LastRingFrame + 1);

    /// <summary>The slot's number, from 1.</summary>
    public int index { get; } = index;

    /// <summary>Whether the slot is unlocked.</summary>
    public bool opened { get; private set; }

    /// <summary>The id in the slot's row, or 0.</summary>
    public int petid { get; private set; }

    /// <summary>The pet or character that stands here.</summary>
    public Pet? rolePet { get; private set; }

    /// <summary>Whether the pointer is over the slot.</summary>
    public bool enter { get; private set; }

    /// <summary>The slot on the screen, as last drawn.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Shows what the slot's row holds.</summary>
    public void Follow(team row)
    {
        (opened, petid, rolePet) = (!row.islok, row.rid, null);
        if (Formation.TakesPets(index))
        {
            init(game.mainScreen.petpanel.petList.Find(pet => pet.id == petid));
        }
        else
        {
            initRole(game.mainScreen.rolepanel.rolelist.Find(character => character.id == petid));
        }
    }

    /// <summary>Shows a pet here, if one is given.</summary>
    public void init(Pet? pet) => rolePet = pet ?? rolePet;

    /// <summary>Shows a character here, if one is given.</summary>
    public void initRole(Role? role) => init(role);

    public void update()
    {
        _figure.Advance();
        if (_tick.CheckTime())
        {
            _ringFrame = _ringFrame % LastRingFrame + 1;
        }

        enter = Bounds.Contains(game.mosPoint);
        if (enter && myGame.left_clickOne)
        {
            myGame.left_clickOne = false;
            Click();
        }
    }

    /// <summary>Unlocks the slot, places the pick in it, or takes its member off the team.</summary>
    public void Click()
    {
        if (!opened)
        {
            Formation.Unlock(index);
        }
        else if (ChangeMember() && !Formation.TakesPets(index))
        {
            game.mapdraw.initRoleFriend();
        }

        te.FollowSave();
    }

    /// <param name="location">The window's corner.</param>
    public void Draw(Vector2 location)
    {
        var corner = Vector2.Truncate(location + Layout.Slot(index));
        var tint = enter ? Hovered : Rgba.Neutral;
        Bounds = new Rect(corner, Layout.SlotSize);
        if (rolePet is not null)
        {
            _figure.DrawInLine(rolePet, corner + Layout.Feet, tint);
            FittedText.Draw(corner + Layout.Caption, rolePet.remarkname, _style, Layout.CaptionWidth);
            return;
        }

        _ring.Draw(Bounds.Offset(3, 2), _ringFrame, tint: tint);
        if (!opened)
        {
            Gui.Picture(corner + Layout.Lock, _lock, scale: 2);
            Gui.Label(corner + Layout.Caption, NumberText.Of(Formation.UnlockLevel(index)), _style);
        }
    }

    bool ChangeMember()
    {
        if (te.selectPet is not { } pick || index == team.HeroSlot)
        {
            return Formation.Vacate(index, rolePet);
        }

        var placed = Formation.Place(index, pick);
        te.selectPet = placed ? null : pick;
        return placed;
    }
}
