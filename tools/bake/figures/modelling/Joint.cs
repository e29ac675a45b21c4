namespace Lanekeep.Bake;

/// <summary>A node of a figure: it carries solids and further joints, and motions move it by its name.</summary>
public sealed class Joint(string name, Placement rest, Matrix4x4 repetition)
{
    public string Name => name;

    public Placement Rest { get; set; } = rest;

    public List<Solid> Solids { get; } = [];

    public List<Joint> Children { get; } = [];

    /// <summary>The last joint of that name below this one; a plural such as "arms" finds "arm" and "arm2".</summary>
    public IEnumerable<Joint> Find(string wanted)
    {
        var all = Descendants().ToList();
        string[] names = wanted.EndsWith('s') ? [wanted, wanted[..^1], wanted[..^1] + "2"] : [wanted];
        return names.Select(one => all.FindLast(joint => joint.Name == one)).OfType<Joint>();
    }

    /// <summary>Visits every joint that is not scaled away, with its place in the figure's space.</summary>
    public void Visit(Matrix4x4 parent, Pose pose, Action<Joint, Matrix4x4> visit)
    {
        var placement = Rest + pose.GetValueOrDefault(this);
        if (placement.IsHidden)
            return;

        var matrix = placement.Matrix * repetition * parent;
        visit(this, matrix);
        foreach (var child in Children)
            child.Visit(matrix, pose, visit);
    }

    IEnumerable<Joint> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));
}
