namespace Cloudroad.Forge.Figures;

/// <summary>The joints of a figure. A pair is written once, for the left, and mirrored for the right.</summary>
sealed class Skeleton
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    readonly List<Joint> _joints = [];
    readonly Dictionary<string, Vector3> _bulk = [];

    public Skeleton(Outfit outfit)
    {
        foreach (var line in outfit.Lines("bulk"))
        {
            _bulk[line.Word(1)] = line.Triple(line.Word(2));
        }

        _joints.Add(new Joint("root", "", -1, Vector3.Zero, Vector3.Zero, 1, false, false));
        var declarations = outfit.Statements.Select(statement => statement.Line).Where(line => line.Keyword is "joint" or "pair");
        foreach (var lines in declarations.GroupBy(line => line.Word(1)))
        {
            Declare([.. lines]);
        }

        Rest = Solve(Pose.Rest);
    }

    /// <summary>Each joint's transform into the figure's space before any motion.</summary>
    public Matrix4x4[] Rest { get; }

    /// <summary>The joint of that name, or both joints of a pair; "arm.r" picks one side.</summary>
    public int[] Find(string name) =>
        [.. Enumerable.Range(0, _joints.Count).Where(index => _joints[index].Name == name || _joints[index].FullName == name)];

    /// <summary>The joint of that name on the same side as another.</summary>
    public int Beside(int other, string name, RecipeLine line) => Find(name) switch
    {
        [] => throw line.Error($"no joint {name}"),
        [var only] => only,
        var both => both[_joints[other].Side == ".r" ? 1 : 0],
    };

    /// <summary>The space in which shapes on a joint are written: its bulk swells them, but not its children.</summary>
    public Matrix4x4 SkinSpace(int joint) => Matrix4x4.CreateScale(Bulk(joint)) * Rest[joint];

    public Matrix4x4[] Solve(Pose pose)
    {
        var solved = new Matrix4x4[_joints.Count];
        var sizes = new float[_joints.Count];
        sizes[0] = _joints[0].Size;
        var heading = Angles.Turn(pose.Get("root"));
        solved[0] = Matrix4x4.CreateScale(Vector3.One + pose.Get("squash")) * heading * Matrix4x4.CreateTranslation(pose.Get("move"))
            * Angles.Turn(_joints[0].Turn) * Matrix4x4.CreateScale(sizes[0]);
        for (var i = 1; i < _joints.Count; i++)
        {
            var joint = _joints[i];
            sizes[i] = sizes[joint.Parent] * joint.Size;
            var turn = Angles.Turn(joint.Turn + pose.Get(joint.FullName, joint.Name));
            var local = Matrix4x4.CreateScale(joint.Size) * turn
                * Matrix4x4.CreateTranslation(joint.Offset * Bulk(joint.Parent));
            var right = joint.Side == ".r";
            solved[i] = (right && _joints[joint.Parent].Side == "" ? local * Mirror : local) * solved[joint.Parent];
            if (joint.Grounded)
            {
                solved[i] = local * Matrix4x4.CreateScale(sizes[0]);
            }

            if (joint.Level)
            {
                solved[i] = Matrix4x4.CreateScale(sizes[i]) * (right ? turn * Mirror : turn) * heading
                    * Matrix4x4.CreateTranslation(solved[i].Translation);
            }
        }

        return solved;
    }

    Vector3 Bulk(int joint) => _bulk.GetValueOrDefault(_joints[joint].Name, Vector3.One);

    /// <summary>Later lines for the same joint adjust it, which is how a recipe changes a plan's proportions.</summary>
    void Declare(RecipeLine[] lines)
    {
        var first = lines[0];
        var joint = new Joint(first.Word(1), "", 0, Vector3.Zero, Vector3.Zero, 1, first.Has("level"), first.Has("grounded"));
        foreach (var line in lines)
        {
            joint = joint with
            {
                Offset = line.Vector("at", joint.Offset),
                Turn = line.Vector("turn", joint.Turn),
                Size = line.Number("size", joint.Size),
            };
        }

        if (joint.Name == "root")
        {
            _joints[0] = joint;
            return;
        }

        var parents = Find(first.Word(2));
        if (parents.Length == 0)
        {
            throw first.Error($"no joint {first.Word(2)}");
        }

        var paired = first.Keyword == "pair";
        _joints.Add(joint with { Side = paired ? ".l" : "", Parent = parents[0] });
        if (paired)
        {
            _joints.Add(joint with { Side = ".r", Parent = parents[^1] });
        }
    }

    /// <param name="Level">Turns with the whole figure and not with its parent, so that a pose can aim a weapon directly.</param>
    /// <param name="Grounded">Stays on the foot point however the figure leaps.</param>
    sealed record Joint(string Name, string Side, int Parent, Vector3 Offset, Vector3 Turn, float Size, bool Level, bool Grounded)
    {
        public string FullName => Name + Side;
    }
}
