namespace Brisklane.Engine.Physics;

/// <summary>A point where two colliders touch. The normal points away from the other collider.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal);
