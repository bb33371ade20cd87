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
    readonly Outfit outfit;
    readonly Skeleton skeleton;
    readonly Surface[] surfaces;
    readonly Matrix4x4[] unrest;
    readonly Dictionary<Mood, FacePicture> faces = [];

    /// <param name="scale">Pixels per unit; a person is about 72 units tall.</param>
    public Puppet(RecipeBook book, string name, float scale, bool variant = false, string? weapon = null)
        : this(new Outfit(book, book.Find(name) ?? throw new ContentException($"No figure is named {name}."), variant, weapon), scale)
    {
    }

    public Puppet(Outfit outfit, float scale)
    {
        this.outfit = outfit;
        Scale = scale;
        skeleton = new Skeleton(outfit);
        surfaces = new Tailor(outfit, skeleton, scale).Sew();
        unrest = [.. skeleton.Rest.Select(rest => Matrix4x4.Invert(rest, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity)];
    }

    public float Scale { get; }

    /// <summary>Draws the figure with its foot point at <paramref name="feet"/>.</summary>
    /// <param name="action">idle, stand, walk, run, attack, cast, guard, hurt, fall or portrait.</param>
    /// <param name="time">From 0 to 1 through the action.</param>
    public void Draw(SKCanvas canvas, SKPoint feet, string action, float time, View view) =>
        Paint(action, time, view).Draw(canvas, feet);

    /// <param name="weaponOnly">Paints just what shows of the weapon, to be laid over the unarmed body.</param>
    public Cel Paint(string action, float time, View view, bool weaponOnly = false) =>
        Paint(Pose.Sample(outfit, action, time, away: MathF.Abs(view.Yaw) > 90), view, weaponOnly);

    public Cel Paint(Pose pose, View view, bool weaponOnly = false)
    {
        if (!faces.TryGetValue(pose.Mood, out FacePicture? face))
            faces[pose.Mood] = face = FacePainter.Paint(outfit, pose.Mood, Scale);
        Matrix4x4[] joints = Joints(pose, view);
        CelPainter painter = CelPainter.OfThisThread;
        Surface[] shown = [.. surfaces.Where(surface => surface.Cue == null || pose.Get(surface.Cue).X > 0.5f)];
        painter.Pose(shown, [.. joints.Select((joint, i) => unrest[i] * joint)], pose, Camera(view), Scale);
        return painter.Paint(face, weaponOnly);
    }

    /// <summary>Where the middle of the head is seen, in pixels from the foot point, and the head's radius.</summary>
    public (SKPoint Centre, float Radius) Head(string action, View view)
    {
        Matrix4x4 head = Joints(Pose.Sample(outfit, action, 0), view)[skeleton.Find("head")[0]];
        return (new SKPoint(head.M41 * Scale, -head.M42 * Scale), 10 * Scale * Vector3.TransformNormal(Vector3.UnitX, head).Length());
    }

    /// <summary>Facing up and left, a right hand would be on the far side; a mirror image keeps the weapon in sight.</summary>
    int Handedness(View view) => view.Yaw < -90 && outfit.Lines("handed").Any() ? -1 : 1;

    Matrix4x4 Camera(View view) =>
        Matrix4x4.CreateScale(Handedness(view), 1, 1) * Angles.Turn(new(0, view.Yaw, 0)) * Angles.Turn(new(view.Pitch, 0, 0));

    Matrix4x4[] Joints(Pose pose, View view)
    {
        // As an illustrator would, turn the face a little up and towards the viewer whenever it shows.
        bool faceShows = MathF.Abs(view.Yaw) < 135;
        Vector3 glance = faceShows ? new Vector3(-0.6f * view.Pitch, -0.24f * view.Yaw * Handedness(view), 0) : default;
        var channels = new Dictionary<string, Vector3>(pose.Channels) { ["head"] = pose.Get("head") + glance };
        Matrix4x4 camera = Camera(view);
        return [.. skeleton.Solve(pose with { Channels = channels }).Select(joint => joint * camera)];
    }
}
