namespace PlayServer;

/// <summary>One push: the body that moved, the body in its way, and how far that one must give way.</summary>
public readonly record struct CCollision(CAgent Collider, CAgent Collidee, VECTOR3 Movement);
