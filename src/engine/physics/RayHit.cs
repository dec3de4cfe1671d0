/*
 * Carries what a raycast found, with Distance measured in lengths of the ray's direction.
 */
namespace Parapet.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
