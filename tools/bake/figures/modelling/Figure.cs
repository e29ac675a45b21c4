namespace Lanekeep.Bake;

/// <summary>An assembled model. It stands at the origin and faces +z; 100 of its units are one world unit.</summary>
/// <param name="Animations">The motions that play together for "idle", "walk", "attack", "skill" and
/// "show", the pose for portraits.</param>
public sealed record Figure(Joint Root, IReadOnlyDictionary<string, Statement[]> Animations)
{
    public const float UnitsPerWorldUnit = 100;

    public Pose PoseAt(string animation, float phase)
    {
        var pose = new Pose();
        foreach (var motion in Animations.GetValueOrDefault(animation, []))
            pose.Add(Root, motion, phase);
        return pose;
    }

    public List<Solid> Solids(Pose? pose = null)
    {
        List<Solid> solids = [];
        Root.Visit(Matrix4x4.Identity, pose ?? [], (joint, matrix) =>
            solids.AddRange(joint.Solids.Select(solid => solid with { Matrix = solid.Matrix * matrix })));
        return solids;
    }

    /// <summary>Where the named joint is, or null when the figure has none.</summary>
    public Vector3? Locate(string name, Pose pose)
    {
        Vector3? found = null;
        Root.Visit(Matrix4x4.Identity, pose, (joint, matrix) =>
            found = joint.Name == name ? matrix.Translation : found);
        return found;
    }
}
