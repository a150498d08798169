namespace OpenAisle.Engine.Physics;

/// <summary>Where a ray met a collider. The default value, which has no collider, stands for a miss.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance);
