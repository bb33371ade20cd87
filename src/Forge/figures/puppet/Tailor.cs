/*
 * Walks the outfit's statements in order and keeps a growing list of surfaces. A shape statement
 * goes through AddCopies, which finds its joints and repeats, and then Add, which has Shapes cut
 * the grid, places it in the figure's rest space and sets its colour, ink and markings. Drop and
 * paint statements act by tag on the surfaces made so far, so the order of statements matters.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>Turns the shape statements of an outfit into surfaces on a skeleton.</summary>
sealed class Tailor(Outfit outfit, Skeleton skeleton, float detail)
{
    readonly List<Surface> _surfaces = [];
    /// <summary>
    /// Keyed by name and by whether the shape is a weapon, so a weapon never shares a group with a
    /// body shape of the same name.
    /// </summary>
    readonly Dictionary<(string, bool), int> _inkGroups = [];
    int _lastGroup;

    /// <summary>
    /// Call it once per Tailor: the list is not cleared, so a second call would add the shapes
    /// again.
    /// </summary>
    public Surface[] Sew()
    {
        foreach (var statement in outfit.Statements)
        {
            var line = statement.Line;
            switch (line.Keyword)
            {
                case "ball" or "tube" or "leaf":
                    AddCopies(statement);
                    break;
                case "drop":
                    _surfaces.RemoveAll(surface => surface.Tag != null && line.Has(surface.Tag));
                    break;
                case "paint":
                    foreach (var surface in _surfaces.Where(surface => surface.Tag != null && line.Has(surface.Tag)))
                    {
                        Mark(surface, statement);
                    }

                    break;
            }
        }

        return [.. _surfaces];
    }

    void AddCopies(Statement statement)
    {
        var (line, fitting, mount) = statement;
        // A joint set by the fitting overrides the one on the "on" line.
        var name = fitting.Joint ?? mount?.Word(1) ?? throw line.Error("a shape needs an \"on\" line before it");
        var joints = skeleton.Find(name);
        if (joints.Length == 0)
        {
            throw line.Error($"no joint {name}");
        }

        // Matrices apply from left to right: a shape is first moved as a copy, then by its mount,
        // then by its fitting, and last into the space of its joint.
        var worn = (mount?.Placement() ?? Matrix4x4.Identity) * fitting.Placement;
        foreach (var joint in joints)
        {
            foreach (var copy in Copies(line))
            {
                Add(statement, joint, copy * worn * skeleton.SkinSpace(joint));
            }
        }
    }

    /// <summary><c>copies=n</c> repeats a shape, each time with one more <c>spin</c>, <c>step</c> and <c>grow</c>.</summary>
    static IEnumerable<Matrix4x4> Copies(RecipeLine line)
    {
        for (var i = 0; i < line.Number("copies", 1); i++)
        {
            // The first copy has power and multiples of 0, so only the line's own placement moves
            // it. With grow=0.9 the third copy is 0.81 of the size and turned by two spins.
            var copy = Matrix4x4.CreateScale(MathF.Pow(line.Number("grow", 1), i)) * Angles.Turn(line.Vector("spin") * i)
                * Matrix4x4.CreateTranslation(line.Vector("step") * i) * line.Placement();
            yield return copy;
            if (line.Has("both"))
            {
                // The mirror comes after the copy's placement, so the twin lands on the other side
                // of x = 0 and not merely flipped in place.
                yield return copy * Matrix4x4.CreateScale(-1, 1, 1);
            }
        }
    }

    void Add(Statement statement, int joint, Matrix4x4 space)
    {
        var line = statement.Line;
        // The cube root of the determinant is the mean scale, which turns detail into pixels per
        // unit of the shape's own space: doubling each axis gives 8, hence 2. Mirrored spaces have
        // a negative determinant, so its sign is dropped.
        var fineness = detail * MathF.Cbrt(MathF.Abs(space.GetDeterminant()));
        var surface = line.Keyword switch
        {
            "ball" => Shapes.Ball(line, joint, fineness),
            "tube" => Shapes.Tube(line, Knots(line, joint, space), fineness),
            _ => Shapes.Leaf(line, Knots(line, joint, space), fineness),
        };
        // Placing comes before the silky shading below, which reads the positions and normals it
        // fills in.
        surface.Place(space);
        surface.Colour = outfit.Colour(line.Word(1), statement.Fitting, line);
        // The first two words are the keyword and the colour, so the search skips them. If no word
        // names a finish, the enum's zero value is used.
        surface.Finish = Enum.GetValues<Finish>()
            .FirstOrDefault(finish => line.Words.Skip(2).Contains(finish.ToString(), StringComparer.OrdinalIgnoreCase));
        surface.Tag = line.Option("as");
        // Shapes with the same join name, or failing that the same tag, share a group across
        // copies and both sides of a pair.
        surface.InkGroup = InkGroup(line.Option("join") ?? surface.Tag, statement.Fitting.IsWeapon);
        surface.InkWeight = line.Number("ink", 1);
        surface.Cue = line.Option("cue");
        surface.Sway = line.Number("sway", 0);
        surface.IsOpen = line.Has("open") || line.Option("dome") != null || line.Option("arc") != null;
        surface.IsWeapon = statement.Fitting.IsWeapon;
        if (surface.Finish == Finish.Silky)
        {
            ShadeAsOneMass(surface, Vector3.Transform(Vector3.Zero, space));
        }

        Mark(surface, statement);
        _surfaces.Add(surface);
    }

    /// <summary>Locks lit one by one look like sausages; lit as one round mass they look like drawn hair.</summary>
    static void ShadeAsOneMass(Surface surface, Vector3 centre)
    {
        // The weight of 0.72 favours the direction away from the centre but leaves some of each
        // lock's own curve.
        foreach (ref var vertex in surface.Vertices.AsSpan())
        {
            vertex.Normal = Vector3.Normalize(Vector3.Lerp(vertex.Normal, Vector3.Normalize(vertex.Position - centre), 0.72f));
        }
    }

    /// <summary>
    /// A shape without a name gets a fresh number each time, so it is outlined against all others.
    /// </summary>
    int InkGroup(string? name, bool isWeapon)
    {
        if (name == null)
        {
            return ++_lastGroup;
        }

        if (!_inkGroups.TryGetValue((name, isWeapon), out var group))
        {
            _inkGroups[(name, isWeapon)] = group = ++_lastGroup;
        }

        return group;
    }

    /// <summary>
    /// A face clause carries no colour to look up. For a paint statement, colours come from that
    /// statement's fitting and not from the one that made the surface.
    /// </summary>
    void Mark(Surface surface, Statement statement) => surface.Markings.AddRange(statement.Line.Clauses.Select(clause =>
        new Marking(clause, clause.Keyword == "face" ? default : outfit.Colour(clause.Word(1), statement.Fitting, clause))));

    Knot[] Knots(RecipeLine line, int joint, Matrix4x4 space)
    {
        Matrix4x4.Invert(space, out var inverse);
        var knots = new List<Knot>();
        // A comma marks a word as a point. In "arm@1,2,3:4/2!" the joint is arm, the radius 4, the
        // thickness 2, and the knot is a corner.
        foreach (var word in line.Words.Skip(2).Where(word => word.Contains(',')))
        {
            var named = word.TrimEnd('!').Split('@');
            var parts = named[^1].Split(':', '/');
            var point = line.Triple(parts[0]);
            var own = named.Length > 1 ? skeleton.Beside(joint, named[0], line) : joint;
            if (own != joint)
            {
                // A point on another joint goes out to the figure's space and back into this
                // shape's, so that Place later puts it where that joint is.
                point = Vector3.Transform(point, skeleton.SkinSpace(own) * inverse);
            }

            var radius = parts.Length > 1 ? line.Numbers(parts[1])[0] : line.Number("r", 0);
            var thickness = parts.Length > 2 ? line.Numbers(parts[2])[0] : radius * line.Number("flat", 1);
            point = line.Has("polar") ? Angles.FromPolar(point) : point;
            knots.Add(new Knot(point, new Vector2(radius, thickness), own, word.EndsWith('!')));
        }

        // A leaf needs three points to enclose an area; a tube needs two to have a direction.
        return knots.Count >= (line.Keyword == "leaf" ? 3 : 2) ? [.. knots] : throw line.Error("too few points");
    }
}
