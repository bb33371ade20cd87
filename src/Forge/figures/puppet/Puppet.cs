namespace Cloudroad.Forge.Figures;

/// <summary>The angles, in degrees, from which a figure is seen: yaw 0 faces the viewer and 90 faces right.</summary>
public readonly record struct View(float Yaw, float Pitch = 17)
{
    public static readonly View DownRight = new(36), DownLeft = new(-36), UpLeft = new(-138), UpRight = new(138);
    public static readonly View Down = new(0), Left = new(-78), Up = new(180), Right = new(78);

    /// <summary>Up and to the left, but turned so that a hero's cheek and weapon still show in battle.</summary>
    public static readonly View Squaring = new(-130);

    public static readonly View Portrait = new(20, 5);
}

/// <summary>
/// A jointed figure that can be painted in any pose, from any side and at one size:
/// <code>new Puppet(book, "剑侠客", scale: 8, weapon: "龙泉剑").Draw(canvas, feet, "idle", 0, View.DownRight);</code>
/// </summary>
public sealed class Puppet
{
    readonly Outfit _outfit;
    readonly Skeleton _skeleton;
    readonly Surface[] _surfaces;
    readonly Matrix4x4[] _unrest;
    readonly Dictionary<Mood, FacePicture> _faces = [];

    /// <param name="scale">Pixels per unit; a person is about 72 units tall.</param>
    public Puppet(RecipeBook book, string name, float scale, bool variant = false, string? weapon = null)
        : this(new Outfit(book, book.Find(name) ?? throw new ContentException($"No figure is named {name}."), variant, weapon), scale)
    {
    }

    public Puppet(Outfit outfit, float scale)
    {
        _outfit = outfit;
        Scale = scale;
        _skeleton = new Skeleton(outfit);
        _surfaces = new Tailor(outfit, _skeleton, scale).Sew();
        _unrest = [.. _skeleton.Rest.Select(rest => Matrix4x4.Invert(rest, out var inverse) ? inverse : Matrix4x4.Identity)];
    }

    public float Scale { get; }

    /// <summary>Draws the figure with its foot point at <paramref name="feet"/>.</summary>
    /// <param name="action">idle, stand, walk, run, attack, cast, guard, hurt, fall or portrait.</param>
    /// <param name="time">From 0 to 1 through the action.</param>
    public void Draw(SKCanvas canvas, SKPoint feet, string action, float time, View view) =>
        Paint(action, time, view).Draw(canvas, feet);

    /// <param name="weaponOnly">Paints just what shows of the weapon, to be laid over the unarmed body.</param>
    public Cel Paint(string action, float time, View view, bool weaponOnly = false) =>
        Paint(Pose.Sample(_outfit, action, time, away: MathF.Abs(view.Yaw) > 90), view, weaponOnly);

    public Cel Paint(Pose pose, View view, bool weaponOnly = false)
    {
        if (!_faces.TryGetValue(pose.Mood, out var face))
        {
            _faces[pose.Mood] = face = FacePainter.Paint(_outfit, pose.Mood, Scale);
        }

        var joints = Joints(pose, view);
        var painter = CelPainter.OfThisThread;
        Surface[] shown = [.. _surfaces.Where(surface => surface.Cue == null || pose.Get(surface.Cue).X > 0.5f)];
        painter.Pose(shown, [.. joints.Select((joint, i) => _unrest[i] * joint)], pose, Camera(view), Scale);
        return painter.Paint(face, weaponOnly, facing: MathF.Abs(view.Yaw) < 90);
    }

    /// <summary>Where the middle of the head is seen, in pixels from the foot point, and the head's radius.</summary>
    public (SKPoint Centre, float Radius) Head(string action, View view)
    {
        var head = Joints(Pose.Sample(_outfit, action, 0), view)[_skeleton.Find("head")[0]];
        return (new SKPoint(head.M41 * Scale, -head.M42 * Scale), 10 * Scale * Vector3.TransformNormal(Vector3.UnitX, head).Length());
    }

    /// <summary>Facing up and left, a right hand would be on the far side; a mirror image keeps the weapon in sight.</summary>
    int Handedness(View view) => view.Yaw < -90 && _outfit.Lines("handed").Any() ? -1 : 1;

    Matrix4x4 Camera(View view) =>
        Matrix4x4.CreateScale(Handedness(view), 1, 1) * Angles.Turn(new(0, view.Yaw, 0)) * Angles.Turn(new(view.Pitch, 0, 0));

    Matrix4x4[] Joints(Pose pose, View view)
    {
        // As an illustrator would, turn the face a little up and towards the viewer whenever it shows.
        var faceShows = MathF.Abs(view.Yaw) < 135;
        var glance = faceShows ? new Vector3(-0.6f * view.Pitch, -0.24f * view.Yaw * Handedness(view), 0) : default;
        var channels = new Dictionary<string, Vector3>(pose.Channels) { ["head"] = pose.Get("head") + glance };
        var camera = Camera(view);
        return [.. _skeleton.Solve(pose with { Channels = channels }).Select(joint => joint * camera)];
    }
}
