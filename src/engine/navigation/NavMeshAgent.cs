namespace Lanekeep.Engine;

/// <summary>Walks its object to a destination on the <see cref="NavMesh"/>, and steps aside for other agents.</summary>
public sealed class NavMeshAgent : Component
{
    /// <summary>The share of an overlap with another agent that is undone in one step.</summary>
    const float Yielding = 0.3f;

    readonly List<Vector3> _corners = [];

    NavMesh? _mesh;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Has no effect, since the mesh has no ceilings.</summary>
    public float Height { get; set; }

    public float Speed { get; set; } = 1;

    public float Acceleration { get; set; } = 8;

    /// <summary>The degrees a second by which the object turns to face its way; with 0 it never turns.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>An agent makes way for those whose number is not greater than its own.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Slows down ahead of the destination, rather than at it.</summary>
    public bool AutoBraking { get; set; } = true;

    public float StoppingDistance { get; set; }

    public Vector3 Velocity { get; set; }

    public bool IsOnNavMesh => _mesh?.Contains(Object.Position) == true;

    /// <summary>The length of the rest of the way; 0 without a destination.</summary>
    public float RemainingDistance => _corners.Prepend(Object.Position).Zip(_corners, Vector3.Distance).Sum();

    /// <summary>Sets out for a place, and tells whether there is a way to it.</summary>
    public bool SetDestination(Vector3 destination)
    {
        _corners.Clear();
        _corners.AddRange(_mesh?.FindPath(Object.Position, destination with { Y = Object.Position.Y }) ?? []);
        return _corners.Count > 0;
    }

    protected override void OnEnabled()
    {
        _mesh = NavMesh.Current;
        _mesh?.Agents.Add(this);
    }

    protected override void OnDisabled()
    {
        _mesh?.Agents.Remove(this);
        _mesh = null;
        _corners.Clear();
    }

    protected internal override void OnFixedStep()
    {
        if (_mesh is null)
            return;

        var change = WantedVelocity() - Velocity;
        float most = Acceleration * GameTime.Delta;
        Velocity += change.Length() <= most ? change : Vector3.Normalize(change) * most;
        MoveOn(_mesh, Velocity * GameTime.Delta);
        MakeWay(_mesh);
        Turn();
    }

    Vector3 WantedVelocity()
    {
        // A corner that others crowd round need not be touched.
        if (_corners.Count > 1 && Vector3.Distance(Object.Position, _corners[0]) <= Radius)
            _corners.RemoveAt(0);

        float remaining = RemainingDistance;
        if (remaining <= StoppingDistance || _corners[0] == Object.Position)
            return Vector3.Zero;

        float speed = AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * remaining)) : Speed;
        return Vector3.Normalize(_corners[0] - Object.Position) * MathF.Min(speed, remaining / GameTime.Delta);
    }

    void MakeWay(NavMesh mesh)
    {
        foreach (var other in mesh.Agents)
        {
            var away = Object.Position - other.Object.Position;
            float overlap = Radius + other.Radius - away.Length();
            if (overlap > 0 && away != Vector3.Zero && other.AvoidancePriority <= AvoidancePriority)
                MoveOn(mesh, Vector3.Normalize(away) * overlap * Yielding);
        }
    }

    /// <summary>One axis at a time, so that the agent slides along an edge.</summary>
    void MoveOn(NavMesh mesh, Vector3 step)
    {
        foreach (var part in (ReadOnlySpan<Vector3>)[step * Vector3.UnitX, step * Vector3.UnitZ])
        {
            if (mesh.Contains(Object.Position + part))
                Object.Position += part;
        }
    }

    void Turn()
    {
        if (AngularSpeed <= 0 || Velocity == Vector3.Zero)
            return;

        float yaw = Object.EulerAngles.Y;
        float toGo = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(Velocity.X, Velocity.Z)) - yaw, 360);
        float most = AngularSpeed * GameTime.Delta;
        Object.Rotation = Rotations.Euler(0, yaw + Math.Clamp(toGo, -most, most), 0);
    }
}
